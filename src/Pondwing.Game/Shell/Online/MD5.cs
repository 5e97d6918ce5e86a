namespace Pondwing.Game.Shell;

/// <summary>
/// The digest behind the old web service's passwords. As a component it is a debugging aid that no scene carries: it
/// logs the default user's digest, to compare with the service's.
/// </summary>
public sealed class MD5 : Component
{
    public static string Md5Sum(string strToEncrypt) => Velk.MD5.Encrypt(strToEncrypt);

    protected override void OnStart() => Log.Info(updatedata.PasswordOf(updatedata.DefaultId));
}
