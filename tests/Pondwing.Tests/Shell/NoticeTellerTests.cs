/*
 * Posts two notices before start-up and expects them in the main menu one at a time, in the order
 * posted and fitting their labels. Once both are answered, the Play button must be in sight again.
 */
using Pondwing.Game.Shell;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Shell;

public sealed class NoticeTellerTests : GameTest
{
    [Fact]
    public void TroubleAtStartUpIsToldInTheMenuOneNoticeAfterAnother()
    {
        string[] notices = [SaveFile.LostNotice, DataFolder.UnreadableNotice];
        Array.ForEach(notices, notice => PlayerNotices.Post(notice));
        Player.Start();
        Player.RunUntilScene(MainMenuScene.Name);

        foreach (var notice in notices)
        {
            Player.RunSeconds(2);
            // Single also fails when the same notice is shown twice.
            Assert.False(Assert.Single(Stage.FindComponents<Label>(), label => label.Text == notice).Overflows);
            Player.Click("Button");
        }

        Player.RunSeconds(2);
        Assert.Contains(Sight.Buttons(), button => button.Owner.Name == "Play");
    }
}
