namespace Pondwing.Tests;

public sealed class HeadlessGameTests : GameTest
{
    [Fact]
    public void ARestartKeepsTheSaveAndNothingElse()
    {
        Player.Start();
        Preferences.SetInt("coins", 3);
        Platform.Name = PlatformName.IPhone;
        Deployment.Set("host", "example.org");

        Player.Restart();

        Assert.Equal(3, Preferences.GetInt("coins"));
        Assert.Equal((PlatformName.Desktop, "", ""), (Platform.Name, Deployment.Get("host"), Stage.SceneName));
    }
}
