/*
 * Plays the cannon game through its pointer and fire button. Begin has to come first, as it opens
 * the scene; HoldAt then aims at a point in the world, a click on the button fires, and GoOn waits
 * out the shot and moves on. The checks read the live cannon and its static scores, which are
 * indexed by level.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Fly3;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

public sealed class CannonTests : GameTest
{
    private static Fly3Cannon Cannon => Fly3Cannon.instance!;

    /// <summary>
    /// The expected powers fit the pointer's distance from the pivot less 1, held between 1 and 7:
    /// a distance of 3 gives 2, 0.5 gives 1 and 10 gives 7. Straight up is angle 0, right is -90
    /// and left is 90, and a pointer below the pivot gets no further than 90 either way.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2, 0)]
    [InlineData(0.5f, 0, 1, -90)]
    [InlineData(10, 0, 7, -90)]
    [InlineData(13, 0, 0, -35)] // On the fire button, which does not aim.
    [InlineData(3, -0.5f, 2.04f, -90)]
    [InlineData(-1.5f, -0.1f, 1, 90)]
    public void ThePointerSetsPowerAndAngleWithinTheirLimits(float x, float y, float power, float angle)
    {
        Begin();
        HoldAt(CannonRange.All[0].Pivot + new Vector2(x, y - Fly3Cannon.AimLift));

        Assert.Equal(power, Cannon.velocity.Length(), 0.02f);
        Assert.Equal(0, Scalar.TurnBetween(angle, Cannon.Transform.Angle), 0.5f);
    }

    [Fact]
    public void EveryShotFollowsItsDotsAndEveryBullseyeCanBeHit()
    {
        Begin();
        for (int level = 0; level < CannonRange.All.Count; level++)
        {
            HoldAt(Fly3Bot.PointerFor(level, CannonRange.All[level].Bullseye));
            // The dots are copied before the shot, so the flight is compared with what the player
            // saw while aiming.
            var dots = Cannon.points.ConvertAll(dot => dot.Position.XY);
            List<Vector2> flight = [];
            Player.Click(Fly3Scene.FireButton);
            Player.RunUntil(() =>
            {
                flight.Add(Cannon.duck.Position.XY);
                return Cannon.landed;
            });

            // Dots outside the stretch that was flown have no flight point near them, so they are
            // left out.
            Assert.All(
                dots.Where(dot => dot.X > flight[0].X && dot.X < flight[^1].X),
                dot => Assert.InRange(flight.Min(point => Vector2.Distance(point, dot)), 0, 0.16f));
            Assert.InRange(Fly3Cannon.scores[level], 92, 100);
            GoOn();
        }
    }

    [Fact]
    public void AMissScoresNothingAndAFifthOfTheTotalIsCredited()
    {
        Begin();
        // Nothing has been aimed yet, so this click must not fire.
        Player.Click(Fly3Scene.FireButton);
        Assert.False(Cannon.shot);

        foreach (var (level, offCentre) in new[] { 0.55f, -2, 0 }.Index())
        {
            HoldAt(Fly3Bot.PointerFor(level, CannonRange.All[level].Bullseye + new Vector2(offCentre, 0)));
            Player.Click(Fly3Scene.FireButton);
            Player.RunFrames(20);

            // Firing again in mid-air must change nothing.
            Player.Click(Fly3Scene.FireButton);
            GoOn();
        }

        Player.RunUntilScene(MinigameEnd.ResultScene);
        Assert.InRange(Fly3Cannon.scores[0], 42, 58);
        Assert.Equal(0, Fly3Cannon.scores[1]);
        // Scores of 50, 0 and 100, for example, credit 150 / 5 * 0.75 = 22.5.
        Assert.Equal(Fly3Cannon.scores.Sum() / 5 * 0.75f, AccessData.currentExp - AccessData.oldExp, 0.01f);
    }

    private void Begin()
    {
        Player.Open("Fly3");
        Player.Tap(Key.Space);
    }

    private void HoldAt(Vector2 point) => Player.Drag(Sight.OnScreen(point), Sight.OnScreen(point));

    private void GoOn()
    {
        Player.RunUntil(() => Cannon.readyForNextLevel);
        Player.Click(Screen.Size / 2);
    }
}
