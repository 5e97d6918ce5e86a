/*
 * Plays a coin's pick-up effect once and then destroys its own object. Build makes the template
 * with both sprites at scale 0, so nothing shows until OnStart plays the chime and starts the
 * animation that drives Show.
 */
using Velk;

namespace Pondwing.Game.Shell;

/// <summary>The flash, ring and chime of a coin being picked up.</summary>
public sealed class CoinCollectFX : Component
{
    public const string Template = "Coin Collect";

    private const float Seconds = 0.3f;
    private const int Order = 500;

    public required SpriteRenderer flash, ring;
    /// <summary>
    /// Swells from 0.4 to 1.1 at 30% of the run, about 0.09 seconds in, then shrinks to nothing.
    /// </summary>
    public Curve flashCurve = Curve.Smooth((0, 0.4f), (0.3f, 1.1f), (1, 0));
    public Curve ringCurve = new(new CurveKey(0, 0, 0, 2), new CurveKey(1, 1));

    /// <summary>Builds the template.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Template).Scaled(1.3f);
        return root.With(new CoinCollectFX
        {
            flash = Pictures.Create("coin/flash", Order, root).Scaled(0).Require<SpriteRenderer>(),
            ring = Pictures.Create("coin/ring", Order, root).Scaled(0).Require<SpriteRenderer>(),
        });
    }

    protected override void OnStart()
    {
        Sound.Play(Cue.Coin);
        Delayer.Animate(Seconds, Show, Owner.Destroy);
    }

    private void Show(float progress)
    {
        // The delayer holds this callback, which could still come after the object has been
        // destroyed.
        if (this.IsAlive())
        {
            float spread = ringCurve.Evaluate(progress);
            flash.Transform.SetScaleXY(flashCurve.Evaluate(progress));
            ring.Transform.SetScaleXY(spread * 0.25f);
            // The ring fades as it spreads: alpha is 0.5 at spread 0, 0.25 at 0.5 and 0 at 1.
            ring.SetAlpha(0.5f - (spread * 0.5f));
        }
    }
}
