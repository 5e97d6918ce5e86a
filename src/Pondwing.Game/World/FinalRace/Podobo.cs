using Velk;

namespace Pondwing.Game.World;

/// <summary>A fireball that swells under the roof for a second, drops for a second, and begins again.</summary>
public sealed class Podobo : Component
{
    public const float Drop = 6;
    public const float CycleSeconds = 2 * PhaseSeconds;

    private const float PhaseSeconds = 1;

    public Vector3 startPos;

    /// <summary>Seconds before the first cycle.</summary>
    public float delay;

    /// <summary>The game time at which it last began to swell.</summary>
    public float CycleStart { get; private set; }

    public void Animate()
    {
        // Delayed calls outlive the scene, and every try would leave its fireballs cycling.
        if (!this.IsAlive())
        {
            return;
        }

        CycleStart = Clock.Time;
        Transform.Position = startPos;
        Transform.SetScaleXY(0f);
        Delayer.AnimateEaseOut(PhaseSeconds, size => Transform.SetScaleXY(size), () => Delayer.AnimateEaseIn(
            PhaseSeconds, fallen => Transform.SetPosY(startPos.Y - (Drop * Scalar.Clamp01(fallen))), Land));
    }

    protected override void OnStart()
    {
        startPos = Transform.Position;
        Delayer.DoAfterDelay(delay, Animate);
    }

    protected override void OnTriggerEnter(Collider other) =>
        other.Owner.Get<FinalRaceDuck>()?.Die(FinalRaceDuck.DefeatSeconds, Defeat.Fireball);

    private void Land()
    {
        if (this.IsAlive())
        {
            FinalRaceEffects.Sparks(Transform.Position.XY + new Vector2(0, 0.6f));
            Animate();
        }
    }
}
