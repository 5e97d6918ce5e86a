using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.miniGameDuckFlyThree;

namespace Pondwing.Tests.Minigames;

public sealed class OldCannonTests : GameTest
{
    [Theory]
    [InlineData(0.08f, 18.333334f)]
    [InlineData(0.5f, 10.633333f)]
    [InlineData(1.04f, 0.73333335f)]
    [InlineData(1.5f, 0)]
    public void ALandingScoresByItsDistanceFromTheDrumsMiddle(float distance, float score) =>
        Assert.Equal(score, DuckController.ScoreAt(distance), tolerance: 1e-4f);

    [Fact]
    public void TheKeyDoesNotFireUntilAPressHasStartedTheLevel()
    {
        Player.Open(OldCannonScene.Name);
        var scenes = Stage.FindComponent<SceneController>()!;
        Player.Click(MinigameFrame.StartButton);
        Player.RunSeconds(0.5f);
        Player.Tap(Key.Space);
        Player.RunSeconds(1);
        Assert.False(scenes.cannon.shooted);

        Player.Click(Screen.Size / 2);
        Player.RunSeconds(0.5f);
        Player.Tap(Key.Space);
        Player.RunSeconds(0.5f);
        Assert.True(scenes.cannon.shooted && scenes.timeWork);
    }
}
