using Pondwing.Tools.Playthrough;

namespace Pondwing.Tests.World.Story;

public sealed class PlaythroughTests() : GameTest(seed: 7)
{
    /// <summary>From an empty save to the fair, earning every level and coin by playing, in one to three hours.</summary>
    [Fact]
    public void AnEmptySaveIsPlayedToTheFairByPlayingAlone()
    {
        var news = new List<string>();
        new StoryPlayer(Player, news.Add).PlayToTheFair();

        Assert.InRange(StoryPlayer.GameTime.TotalHours, 1, 3);
        Assert.Equal("town7", Stage.SceneName);
        Assert.Contains(news, line => line.Contains("won the final race"));
    }
}
