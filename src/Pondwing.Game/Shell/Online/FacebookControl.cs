namespace ZubWarpperClass.Facebook;

/// <summary>What is left of the social network's wrapper: the way to the friend list. It contacts nobody.</summary>
public sealed class FacebookControl : Component
{
    public const string FriendScene = "onlineselectfriend";

    /// <summary>Whether the wrapper would log in by itself when its scene starts; nothing reads it now.</summary>
    public bool autoFacebookLogin;

    /// <summary>The logged-in user's id on the social network.</summary>
    public string facebookid = "no user";

    /// <summary>Whether the user is logged in to the social network.</summary>
    public bool facebookLoginStatus;

    /// <summary>The user's friends, as the social network gave them.</summary>
    public FBUserContainer UserLists = new();

    public static void PostToWall(string[] list) => Log.Info("post to wall");

    public void goSelectFriend() => Stage.Load(FriendScene);

    public FBUserContainer? GetFriendData() => null;

    public void Login() { }

    public void CreateXmlTable() { }

    protected override void OnStart() => Log.Info($"Login:..{facebookLoginStatus}");
}
