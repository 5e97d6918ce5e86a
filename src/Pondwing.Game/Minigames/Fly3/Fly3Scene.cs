using Pondwing.Game.Look;
using Pondwing.Game.Minigames.miniGameDuckFlyThree;
using Pondwing.Game.Minigames.Sky;

namespace Pondwing.Game.Minigames.Fly3;

/// <summary>Cannon Duck: three shots at three targets.</summary>
public sealed class Fly3Scene : IScene
{
    public const string FireButton = "FireButton";
    public const float DuckRadius = 0.4f;

    private const float ViewHalfHeight = 5, GroundY = -3.2f;
    private const float DuckScale = 0.48f;

    /// <summary>The time that the duck takes from one dot to the next.</summary>
    private const float DotSeconds = Fly3Cannon.DotSpacing / Fly3Cannon.SpeedPerPower;

    /// <summary>Falling step by step, a body drops this much farther in a flight than the formula says.</summary>
    private const float StepwiseDrop = 1.011f;

    /// <summary>The fire button, in pixels from the bottom right of the interface.</summary>
    private static readonly Rect ButtonPlace = new(40, 22, 320, 120);

    public void Build()
    {
        var camera = Camera.Create(ViewHalfHeight);
        Scenery.Backdrop(AreaTheme.Of(Area.Mountains), GroundY);

        var duck = MinigameFrame.Duck().Scaled(DuckScale).With(
            new Body { Kind = BodyKind.Kinematic, AngularDrag = 6, Continuous = true },
            new CircleCollider { Radius = DuckRadius / DuckScale, Bounce = 0.3f, Friction = 1 });
        var trail = duck.Add(SkyEffects.Slipstream(0.45f));

        var canvas = MinigameFrame.Add(coins: false);
        var buttons = canvas.Add<ButtonController>();
        canvas.Button(FireButton, "FIRE!", Tone.Red, buttons.OnClickFire, ButtonPlace.Width, ButtonPlace.Height)
            .Pin(Alignment.BottomRight, ButtonPlace.Left, ButtonPlace.Bottom);
        var score = canvas.Title("ScoreText", "", 1000, 150, 96).Coloured(Palette.Gold).At(0, 290);
        score.Owner.Title("Prompt", "Click to go on", 700, 70, 36).At(0, -115);

        Fly3Cannon? previous = null;
        foreach (var (id, range) in CannonRange.All.Index())
        {
            var level = new SceneObject($"Level{id + 1}") { IsActive = id == 0 };
            range.AddLand(level).ForEach(solid => solid.Add<Fly3Terrain>());
            range.AddTarget(level).Add<Fly3Target>();
            Widgets.WorldTitle(level, "Shot", $"SHOT {id + 1} OF {CannonRange.All.Count}", 500, 70, 38, 30)
                .At(0, -4.35f);

            previous?.nextLevel = level;
            previous = range.AddCannon(level).Add(new Fly3Cannon
            {
                id = id,
                finalLevel = id == CannonRange.All.Count - 1,
                duck = duck.Transform,
                duckTrail = trail,
                scoreText = score,
                gravity = -PhysicsWorld.Gravity.Y / 2 * DotSeconds * DotSeconds * StepwiseDrop,
                points = [.. Enumerable.Range(0, range.Dots).Select(_ => Dot(level, range))],
                shootButtonArea = ButtonArea(camera.View),
            });
        }
    }

    /// <summary>It waits behind the barrel for the first aim, and the ground hides it.</summary>
    private static Transform Dot(SceneObject level, CannonRange range) =>
        Pictures.Create(SkyEffects.Dot, Scenery.GroundOrder - 1, level).At(range.Pivot).Scaled(1.3f)
            .Tinted(Palette.Gold).Transform;

    /// <summary>The button's whole corner, with a margin for its swelling.</summary>
    private static Rect ButtonArea(Rect view)
    {
        var size = (ButtonPlace.Max + ButtonPlace.Min) * (view.Height / 1080);
        return new Rect(view.Right - size.X, view.Bottom, size.X, size.Y);
    }
}
