using Pondwing.Game.Minigames.Fly1;

namespace Pondwing.Tools.Bots;

/// <summary>Steers for the next snack that it can get to, and judges each one's place a little wrong.</summary>
public sealed class Fly1Bot : MinigameBot
{
    private const float UsualError = 0.5f, SlipError = 4;

    /// <summary>Attention flags: the chance of a slip grows by this a second.</summary>
    private const float Tiring = 0.002f;

    /// <summary>The sideways speed that it reckons on, and the one that it wants for each unit still to go.</summary>
    private const float Cruise = 6, Eagerness = 3;

    private const float Slack = 1.2f;

    private readonly Queue<int> recent = [];
    private SceneObject? goal;
    private float error;

    /// <summary>Steering is continuous, so the hand follows the eye closely and evenly.</summary>
    protected override Reaction Reaction => new(7, 9);

    protected override void Play()
    {
        var body = Stage.Require("Player").Require<Body>();

        // Where the duck will be when the hand has done what it was told already.
        var (x, drift) = (body.Position.X, body.Velocity.X);
        foreach (int push in recent)
        {
            drift = Math.Clamp(drift + (push * Fly1Duck.Push), -Fly1Duck.FastestDrift, Fly1Duck.FastestDrift);
            x += drift * Clock.UnscaledDelta;
        }

        var view = Camera.Main!.View;
        var snacks = Stage.FindComponents<Fly_1_Food>().Select(food => food.Owner)
            .Where(food => view.Grown(0.5f).Contains(food.Transform.Position.XY)).ToList();
        var next = snacks.MinBy(food => SecondsTo(food.Transform.Position.XY, body, x));
        if (next != goal)
        {
            (goal, error) = (next, Wobble(Chance(Tiring * Clock.TimeSinceLoad) ? SlipError : UsualError));
        }

        float wanted = goal is null ? 0 : (goal.Transform.Position.X + error - x) * Eagerness;
        int side = MathF.Abs(wanted - drift) < Slack ? 0 : MathF.Sign(wanted - drift);
        if (side != 0)
        {
            Hand.MoveTo(Screen.Size * new Vector2(0.5f + (side * 0.25f), 0.5f));
        }

        Hand.SetPressed(side != 0);
        recent.Enqueue(side);
        if (recent.Count > Reaction.Slowest)
        {
            recent.Dequeue();
        }
    }

    /// <summary>When the duck can be at a snack: rising, if there is time to get across, or else falling.</summary>
    private static float SecondsTo(Vector2 snack, Body body, float x)
    {
        const float Touch = Fly1Scene.DuckRadius + Fly1Scene.FoodRadius, Never = 100;
        float gravity = -PhysicsWorld.Gravity.Y, rise = body.Velocity.Y;
        float across = MathF.Max(0, MathF.Abs(snack.X - x) - Touch) / Cruise;
        float speed = MathF.Sqrt((rise * rise) - (2 * gravity * (snack.Y - body.Position.Y - (Touch / 2))));
        float up = (rise - speed) / gravity, down = (rise + speed) / gravity;
        bool staysInView = snack.Y > body.Position.Y + (MathF.Max(0, rise) * rise / (2 * gravity)) - 5;
        return up + (Touch / speed) >= across ? up
            : down >= across && staysInView ? down
            : Never + across;
    }
}
