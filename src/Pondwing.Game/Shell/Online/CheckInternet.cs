namespace Pondwing.Game.Shell;

/// <summary>A "no connection" notice, which removes itself when a public web page can be read.</summary>
public sealed class CheckInternet : Component
{
    public const string AddressSetting = "probeAddress";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>Holds up the frame until the page opens, fails or has taken too long.</summary>
    public static bool CheckForInternetConnection() => Platform.Web.CanOpen(Deployment.Get(AddressSetting), Patience);

    protected override void OnStart()
    {
        if (CheckForInternetConnection())
        {
            Owner.Destroy();
        }
    }
}
