namespace Pondwing.Game.Shell;

/// <summary>Builds the request addresses of the old online-friends service.</summary>
public static class updatedata
{
    public const string AddressSetting = "friendsAddress";
    public const string SaltSetting = "friendsSalt";
    public const string DefaultId = "12345";

    /// <summary>The user name sent to the service.</summary>
    public static string id = DefaultId;

    /// <summary>The address built last.</summary>
    public static string url_update = "";

    /// <summary>The address that logs the user in and fetches the save slots.</summary>
    public static string download() => Build("user_login.php", "slots=01,02,03,04,05,06,07");

    /// <summary>The address that stores two save slots.</summary>
    public static string upload(string s01, string s02) =>
        Build("user_update.php", $"data01={Uri.EscapeDataString(s01)}&data02={Uri.EscapeDataString(s02)}");

    /// <summary>An address of the current user's, fit for the log.</summary>
    public static string WithoutPassword(string address) => address.Replace($"password={PasswordOf(id)}", "password=");

    internal static string PasswordOf(string user) => MD5.Md5Sum(user + Deployment.Get(SaltSetting));

    private static string Build(string script, string fields) => url_update =
        $"{Deployment.Get(AddressSetting).TrimEnd('/')}/api/pondwing_comet/{script}"
        + $"?username={Uri.EscapeDataString(id)}&password={PasswordOf(id)}&{fields}";
}
