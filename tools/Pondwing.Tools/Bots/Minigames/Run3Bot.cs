using Pondwing.Game.Minigames.Run3;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Presses each obstacle's key on the way up to it, and now and then the wrong one, more so when hurried.
/// </summary>
public sealed class Run3Bot : MinigameBot
{
    /// <summary>
    /// How far before an obstacle's middle a move should begin: the middle of the stretch that passes.
    /// </summary>
    private const float TakeOff = 2.6f;

    private const float CalmSlip = 0.002f, HurriedSlip = 0.035f;
    private const float CalmGap = 9, HurriedGap = 6;

    private static readonly Key[] Keys = [Key.A, Key.S, Key.D, Key.F];

    private float answeredX = float.MinValue;

    protected override void Play()
    {
        var duck = Stage.Require("Player");
        var next = Stage.Require("Obstacle Group").Children.FirstOrDefault(
            obstacle => obstacle.Transform.Position.X > answeredX && MoveFor(obstacle) <= Run3Control.HighJump);
        if (next is null)
        {
            return;
        }

        float x = next.Transform.Position.X;
        float reach = TakeOff + (duck.Require<Body>().Velocity.X * Reaction.Seconds);
        if (x - duck.Transform.Position.X > reach)
        {
            return;
        }

        bool slips = Chance(Scalar.Blend(CalmSlip, HurriedSlip, Scalar.Progress(CalmGap, HurriedGap, x - answeredX)));
        Hand.Tap(Keys[(MoveFor(next) - 1 + (slips ? 1 : 0)) % Keys.Length]);
        answeredX = x;
    }

    private static int MoveFor(SceneObject obstacle) => obstacle.Name[0] - '0';
}
