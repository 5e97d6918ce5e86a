using Pondwing.Game.Minigames.Fly2;

namespace Pondwing.Tools.Bots;

/// <summary>Flies for the next gap with the arrow keys, by way of a coin that is not far off its path.</summary>
public sealed class Fly2Bot : MinigameBot
{
    /// <summary>How far past an obstacle's middle it begins to think of the next.</summary>
    private const float Clearance = 0.3f;

    private const float Slack = 0.25f, ErrorPerSpeed = 0.08f;
    private const float CoinSlope = 0.5f;

    private readonly Queue<int> recent = [];
    private SceneObject? gap;
    private float error;

    /// <summary>Steering is continuous, so the hand follows the eye closely.</summary>
    protected override Reaction Reaction => new(7, 11);

    protected override void Play()
    {
        if (Stage.Find("Player") is not { } duck)
        {
            return;
        }

        // Where the duck will level out if the keys are let go now.
        var body = duck.Require<Body>();
        float climb = duck.Require<Fly2Player>().flySpeed;
        var ahead = body.Position + new Vector2(
            body.Velocity.X * Reaction.Seconds,
            (recent.Sum() * climb * Clock.UnscaledDelta) + (body.Velocity.Y * Fly2Player.SmoothTime));
        var next = Stage.Require("Obstacle Group").Children
            .FirstOrDefault(obstacle => obstacle.Transform.Position.X + Clearance > ahead.X);
        if (next != gap)
        {
            (gap, error) = (next, Wobble(body.Velocity.X * ErrorPerSpeed));
        }

        float miss = gap is null ? 0 : Waypoint(ahead, gap.Transform.Position.XY).Y + error - ahead.Y;
        int side = MathF.Abs(miss) < Slack ? 0 : MathF.Sign(miss);
        Hand.SetKey(Key.Up, side > 0);
        Hand.SetKey(Key.Down, side < 0);
        recent.Enqueue(side);
        if (recent.Count * Clock.UnscaledDelta > Reaction.Seconds)
        {
            recent.Dequeue();
        }
    }

    private static Vector2 Waypoint(Vector2 from, Vector2 gap) => Stage.FindTagged("Coin")
        .Select(coin => coin.Transform.Position.XY)
        .FirstOrDefault(coin => coin.X > from.X + 1 && MathF.Abs(gap.Y - coin.Y) < (gap.X - coin.X) * CoinSlope, gap);
}
