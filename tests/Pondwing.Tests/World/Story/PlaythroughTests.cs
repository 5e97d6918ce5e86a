using Pondwing.Game.Minigames;
using Pondwing.Tools.Headless;
using Pondwing.Tools.Playthrough;

namespace Pondwing.Tests.World.Story;

public sealed class PlaythroughTests() : GameTest(seed: 7)
{
    private const int JumpingTown = 5;

    /// <summary>
    /// Until every trainer has a game, the story can only be played up to the town whose skill has none; that far it
    /// must go.
    /// </summary>
    [Fact]
    public void AnEmptySaveIsPlayedToTheFairByPlayingAlone()
    {
        var news = new List<string>();
        var story = new StoryPlayer(Player, news.Add);
        var untaught = Coach.FirstUntaught(JumpingTown);
        if (untaught == 0)
        {
            story.PlayToTheFair();
            Assert.InRange(StoryPlayer.GameTime.TotalHours, 1, 3);
            Assert.Equal("town7", Stage.SceneName);
            return;
        }

        var stuck = Assert.Throws<PlayException>(story.PlayToTheFair);
        Assert.Contains($"town {untaught}", stuck.Message);
        Assert.Contains(news, line => line.Contains($"won every race of town {untaught - 1},"));
    }
}
