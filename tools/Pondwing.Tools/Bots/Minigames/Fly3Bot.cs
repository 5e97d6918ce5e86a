using Pondwing.Game;
using Pondwing.Game.Minigames.Fly3;

namespace Pondwing.Tools.Bots;

/// <summary>Lobs the duck at each target, taking its time over the aim and still getting it a little wrong.</summary>
/// <param name="error">How far from the bullseye it may aim.</param>
public sealed class Fly3Bot(float error = 0.7f) : MinigameBot
{
    /// <summary>For each level, the barrel's angle above the horizon that clears what is in the way.</summary>
    private static readonly float[] Elevations = [50, 56, 50];

    private const int AimFrames = 120;
    private const float LookSeconds = 1;

    public override bool HasCoins => false;

    /// <summary>The point of the world at which to hold the pointer for a shot that lands at a place.</summary>
    public static Vector2 PointerFor(int level, Vector2 landing)
    {
        var pivot = CannonRange.All[level].Pivot;
        var along = Vectors.FromHeading(Elevations[level]);
        var way = landing.AddY(Fly3Scene.DuckRadius) - (pivot + (along * Fly3Cannon.Seat.Y * Fly3Cannon.Scale));
        float seconds = MathF.Sqrt(2 * (way.Y - (way.X * along.Y / along.X)) / PhysicsWorld.Gravity.Y);
        float power = way.X / along.X / (seconds - (Clock.StepDelta / 2)) / Fly3Cannon.SpeedPerPower;
        return (pivot + (along * (power + 1))).AddY(-Fly3Cannon.AimLift);
    }

    protected override void Play()
    {
        if (Hand.IsBusy || Fly3Cannon.instance is not { IsRunning: true } cannon)
        {
            return;
        }

        if (!cannon.shot)
        {
            var landing = CannonRange.All[cannon.id].Bullseye + new Vector2(Wobble(error), 0);
            var aim = Sight.OnScreen(PointerFor(cannon.id, landing));
            Hand.Drag(Screen.Size / 2, aim, AimFrames);
            Hand.Drag(aim, aim);
            Hand.Pause(LookSeconds);
            Hand.Click(Fly3Scene.FireButton);
            Hand.Pause(LookSeconds);
        }
        else if (cannon.readyForNextLevel)
        {
            Hand.Pause(LookSeconds);
            Hand.Click(Screen.Size / 2);
        }
    }
}
