/*
 * Checks the bouncing game's physics: the strength of a bounce, the spacing of the roofs and the
 * lean at which a landing topples the duck. The tests open the scene, start it with Space and step
 * until the duck's vertical speed changes sign, which marks a bounce or the top of a jump.
 * Expected speeds and distances are worked out from the game's own settings, so retuning those
 * moves the expectations too.
 */
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Jump2;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

/// <summary>Rooftop Bounce.</summary>
public sealed class Jump2Tests : GameTest
{
    /// <summary>
    /// Found anew on each use, since each test opens its own scene.
    /// </summary>
    private static Jump2System Game => Jump2System.Find();

    private static SceneObject Duck => Stage.Require("Player");

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ALandingBouncesOnceForEveryPointThatTouches(bool flatFeet, int points)
    {
        Player.Open("Jump2");
        if (flatFeet)
        {
            // A circle touches a flat roof at one point, a box at its two lower corners, so the
            // second case gets a double push.
            Duck.Require<CircleCollider>().Remove();
            Duck.Add(new BoxCollider { Size = new Vector2(0.8f, 0.84f), Friction = 1 });
        }

        Player.Tap(Key.Space);
        var body = Duck.Require<Body>();
        float fastest = 0;
        // Records the highest upward speed on the way. The first fall does not end the wait, as
        // fastest is still 0 then.
        Player.RunUntil(() => (fastest = MathF.Max(fastest, body.Velocity.Y)) > 0 && body.Velocity.Y < 0, seconds: 5);

        // A force that acts for one step changes the speed by force times step length over mass.
        float push = Game.jumpPower * Clock.StepDelta / body.Mass;
        Assert.Equal(points * push, fastest, tolerance: 0.5f);
    }

    [Fact]
    public void EachGapIsWiderThanTheLastUntilTheWidestThatABounceStillClears()
    {
        Player.Open("Jump2");
        Player.Tap(Key.Space);
        // Gravity and bounces do not move a kinematic body, so the duck cannot end the game while
        // roofs are laid.
        Duck.Require<Body>().Kind = BodyKind.Kinematic;
        Game.speedScene = 0.5f;
        var (growth, widest) = (Game.increaseDistance, Game.widestDistance);

        Dictionary<string, Rect> roofs = new() { ["p0"] = Jump2System.SpriteBounds(Stage.Require(Jump2Scene.TemplateName)) };
        Player.RunUntil(
            () =>
            {
                foreach (var roof in Stage.Require(Jump2System.ContainerName).Children)
                {
                    // Keeps the bounds from the first sighting, so a roof stays in the row even if
                    // it leaves the container later.
                    roofs.TryAdd(roof.Name, Jump2System.SpriteBounds(roof));
                }

                return roofs.Count > 60;
            },
            seconds: 60);

        // Orders the roofs by number and throws if one was never seen.
        var row = Enumerable.Range(0, roofs.Count).Select(k => roofs[$"p{k}"]).ToList();
        var gaps = row.Zip(row.Skip(1), (near, far) => far.Left - near.Right).ToList();
        // A gap grows by a fixed amount until the widest caps it.
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.Equal(MathF.Min(pair.First + growth, widest), pair.Second, 0.01f));
        Assert.Equal(widest, gaps[^1], tolerance: 0.01f);

        // From the end of a roof's top, a lean of 30 degrees comes down on the next across the widest gap.
        var top = Game.platformPref.Require<BoxCollider>().Bounds;
        // The standing surface is narrower than the picture, so tops lie farther apart. With a gap
        // of 4, a picture of 6 and a top of 5, that makes 4 + 6 - 5 = 5.
        float topGap = widest + row[0].Width - top.Width;
        var body = Duck.Require<Body>();
        float speed = Game.jumpPower * Clock.StepDelta / body.Mass, gravity = -PhysicsWorld.Gravity.Y * body.GravityScale;
        // The range of a throw is speed squared times the sine of twice the angle over gravity;
        // twice 30 degrees is pi / 3.
        float reach = speed * speed * MathF.Sin(MathF.PI / 3) / gravity;
        Assert.InRange(reach, topGap, topGap + top.Width);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(45, false)]
    [InlineData(-70, false)]
    [InlineData(80, true)]
    [InlineData(-80, true)]
    public void OnlyALandingLeaningFarPastTheLimitTopplesTheDuck(float lean, bool topples)
    {
        Player.Open("Jump2");
        Player.Tap(Key.Space);
        var (duck, body) = (Duck.Require<Jump2Duck>(), Duck.Require<Body>());
        Player.RunUntil(() => body.Velocity.Y > 0);
        Player.RunUntil(() => body.Velocity.Y < 0);
        // An angle of 90 is upright, so a lean of 80 becomes 10. It is set after the top of the
        // bounce, to be in force at the next landing.
        duck.angle = 90 - lean;
        Player.RunUntil(() => body.Velocity.Y > 0 || Game.allowGameover, seconds: 3);

        Assert.Equal((topples, !topples), (Game.allowGameover, duck.allow));
    }

    [Theory]
    [InlineData(Key.Right, 0, -1)]
    [InlineData(Key.Left, 0, 1)]
    [InlineData(null, 3, -1)]
    [InlineData(null, -3, 1)]
    public void HoldingASideLeansTheDuckToTheLimitAndItTopplesOnLanding(Key? key, float pointX, int side)
    {
        Player.Open("Jump2");
        Player.Tap(Key.Space);
        Player.RunFrames(2);
        var duck = Duck.Require<Jump2Duck>();
        if (key is { } arrow)
        {
            Player.Hand.SetKey(arrow, true);
        }
        else
        {
            Player.Hand.MoveTo(Sight.OnScreen(Camera.Main!.Transform.Position.XY + new Vector2(pointX, 0)));
            Player.Hand.SetPressed(true);
        }

        float farthest = 0;
        // Multiplying by side makes the expected lean positive for both directions.
        Player.RunUntil(() => (farthest = MathF.Max(farthest, duck.Lean * side)) > 0 && Game.allowGameover, seconds: 4);
        Player.RunSeconds(0.5f);

        Assert.InRange(farthest, Jump2Duck.ToppleLean, Jump2Duck.MostLean + 0.03f);
        Assert.False(duck.allow);
        // Half a second after toppling the duck must still be above the roof's height, not have
        // dropped through it.
        Assert.True(Duck.Transform.Position.Y > Game.platformPref.Transform.Position.Y);
    }
}
