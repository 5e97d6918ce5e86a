/*
 * Drives the pole-climbing game through simulated keys, clicks and frames. The constructor starts
 * a fresh game for each case and pushes natural snowballs out of the way. One test then hops the
 * duck and drops a single snowball by hand; the other watches the view for a minute.
 */
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Climb4;

namespace Pondwing.Tests.Minigames;

public sealed class Climb4Tests : GameTest
{
    private readonly PlayerController duck;
    private readonly FallFromSky sky;

    public Climb4Tests()
    {
        Player.Open("Climb4");
        (duck, sky) = (Stage.FindComponent<PlayerController>()!, Stage.FindComponent<FallFromSky>()!);
        // Has to be set before the start click, so that the snowball made by generateFaller is the
        // one that decides the result.
        sky.fallEveryN = 1000;
        Player.Click(MinigameFrame.StartButton);
    }

    // Capitals are keys, small letters clicks on that half of the screen.
    [Theory]
    [InlineData("", 1, true, "pole1", true)]
    [InlineData("L", 0, false, "pole1", false)]
    [InlineData("lL", 0, false, "pole0", true)]
    [InlineData("Lr", 1, true, "pole0", false)]
    [InlineData("r", 2, false, "pole1", true)]
    [InlineData("RrR", 3, true, "pole1", false)]
    public void TheDuckHopsToALaneWhereOnlyItsOwnPolesSnowballHitsIt(
        string hops, int lane, bool facesRight, string pole, bool isHit)
    {
        // The duck begins in lane 1 and stops at the outer lanes: "RrR" goes 1, 2, 3 and stays at
        // 3. Lanes 1 and 2 are the two sides of pole1.
        foreach (char hop in hops)
        {
            if (char.IsUpper(hop))
            {
                Player.Tap(hop == 'L' ? Key.Left : Key.Right);
            }
            else
            {
                Player.Click(Screen.Size * (hop == 'l' ? 0.3f : 0.7f));
            }

            Player.RunFrames(16);
        }

        Assert.Equal((duck.lanePos[lane], facesRight), (duck.Transform.Position.X, duck.facingRight));
        sky.fallXPos = Stage.Require(pole).Transform.Position.X;
        sky.generateFaller();
        Player.RunSeconds(3);
        Assert.Equal(isHit ? MinigameEnd.ResultScene : "Climb4", Stage.SceneName);
    }

    [Fact]
    public void TheViewKeepsTheDucksPaceAndNeverOutclimbsPolesOrCrags()
    {
        // Takes the centre of the highest part, not its edge.
        float Top(string holder) => Stage.Require(holder).Children.Max(part => part.Transform.Position.Y);
        for (int second = 0; second < 60; second++)
        {
            Player.RunSeconds(1);
            var view = Camera.Main!.View;
            Assert.InRange(duck.Transform.Position.Y - view.Bottom, 1.5f, 2.1f);
            Assert.True(MathF.Min(Top("Ground Holder"), Top("BG Holder")) > view.Top - 3);
        }
    }
}
