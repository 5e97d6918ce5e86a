/*
 * Posts two notices before the start, loads another scene and clicks them away in the order
 * posted. Each text must fit its label, and none may be left after the last click.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Tests.Shell;

public sealed class NoticeBoardTests : GameTest
{
    [Fact]
    public void EachNoticeStaysAcrossScenesUntilItIsClickedAway()
    {
        string[] notices = [SaveFile.LostNotice, DataFolder.UnreadableNotice];
        Array.ForEach(notices, notice => PlayerNotices.Post(notice));
        Player.Start();
        Player.Load(AdManager.adSceneName);

        foreach (var notice in notices)
        {
            Player.RunSeconds(1);
            var label = Stage.Require("Notice Text").Require<Label>();
            Assert.Equal((notice, false), (label.Text, label.Overflows));
            Player.Click("OK");
        }

        Assert.Null(Stage.Find("Notice"));
    }
}
