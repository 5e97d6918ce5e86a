namespace ZubWarpperClass.Facebook;

/// <summary>What is left of the social network's wrapper: the way to the friend list. It contacts nobody.</summary>
public sealed class FacebookControl : Component
{
    public const string FriendScene = "onlineselectfriend";

    public bool facebookLoginStatus;

    public static void PostToWall(string[] list) => Log.Info("post to wall");

    public void goSelectFriend() => Stage.Load(FriendScene);

    public FBUserContainer? GetFriendData() => null;

    public void Login() { }

    public void CreateXmlTable() { }

    protected override void OnStart() => Log.Info($"Login:..{facebookLoginStatus}");
}
