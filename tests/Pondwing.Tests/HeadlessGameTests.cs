/*
 * Changes the save, the platform, the deployment settings and the game's static data, restarts the
 * player, and checks that of these the coins alone come through.
 */
using Pondwing.Game.Data;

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
        DuckCreator.duckGroupData.Add("1");
        SaveConvert.townData.town2Town = true;

        Player.Restart();

        Assert.Empty(DuckCreator.duckGroupData);
        Assert.False(SaveConvert.townData.town2Town);
        Assert.Equal(3, Preferences.GetInt("coins"));
        Assert.Equal((PlatformName.Desktop, "", ""), (Platform.Name, Deployment.Get("host"), Stage.SceneName));
    }
}
