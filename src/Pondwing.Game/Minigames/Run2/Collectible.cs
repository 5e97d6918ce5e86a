using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Run2;

/// <summary>
/// A falling coin or hazard. Once it has landed it pales and harms nobody, lies on the grass for a moment, where a
/// coin can still be picked up, and fades away.
/// </summary>
public sealed class Collectible : Component
{
    private const int FastestSpin = 360;

    /// <summary>How long a landed drop lies on the grass before it fades, and how long the fade takes.</summary>
    private const float RestSeconds = 1.2f, FadeSeconds = 0.6f;

    private const float LandedAlpha = 0.5f;

    public bool isCoin;
    public bool isHarmful = true;

    /// <summary>It has landed.</summary>
    public bool shouldDestroyed;

    public required SceneObject collectFX;

    /// <summary>The duck's picture, which a hazard knocks over.</summary>
    public SceneObject duck = null!;

    private float spinSpeed, rested;

    protected override void OnStart() => (duck, spinSpeed) = (Stage.Require(SetNames.Duck), Rng.Range(-FastestSpin, FastestSpin));

    protected override void OnFrame()
    {
        Transform.Turn(spinSpeed * Clock.Delta);
        if (shouldDestroyed)
        {
            Fade();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != SetNames.PlayerTag)
        {
            return;
        }

        if (isCoin)
        {
            MinigameInformationUI.AddCoin();
            Vanish();
        }
        else if (isHarmful)
        {
            Owner.Destroy();
        }
        else
        {
            Log.Debug("Just tickle");
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other.Owner;
        if (other.Tag == SetNames.PlayerTag)
        {
            Strike(other);
        }
        else if (other.Name == SetNames.Floor)
        {
            Land(collision.Point);
        }
    }

    private void Strike(SceneObject player)
    {
        if (isCoin)
        {
            var worth = Stage.FindComponent<CoinReuse>()!;
            CoinSystem.coinInPocket += Scalar.Nearest(Rng.Range(worth.coinvalmin, worth.coinvalmax));
            Vanish();
        }
        else if (isHarmful)
        {
            setPlay(duck, ActingList.fall, 1);
            Owner.Require<Collider>().IsTrigger = true;
            player.Require<PlayerData>().isGameOver = true;
            Stage.FindComponent<DuckSpriteManagement>()!.Kill();
            Sound.Play(Cue.Hit);
            Effects.Stars(Transform.Position.XY);
        }
        else
        {
            Log.Debug("Just tickle");
            Owner.Destroy();
        }
    }

    private void Land(Vector2 point)
    {
        if (shouldDestroyed)
        {
            Owner.Destroy();
            return;
        }

        (shouldDestroyed, isHarmful) = (true, false);
        Owner.Require<Collider>().IsTrigger = true;
        Owner.GetInChildren<SpriteRenderer>()!.Colour = Colour.White.WithAlpha(LandedAlpha);

        // A trigger would sink through the ground out of sight, so it stays where it touched the grass, and stops
        // rolling.
        var body = Owner.Require<Body>();
        (body.GravityScale, body.Velocity, spinSpeed) = (0, Vector2.Zero, 0);
        Sound.Play(isCoin ? Cue.Bounce : Cue.Land, volume: 0.4f, pitch: Rng.Range(0.8f, 1.2f));
        Effects.Dust(point);
    }

    private void Fade()
    {
        rested += Clock.Delta;
        var left = 1 - Scalar.Progress(RestSeconds, RestSeconds + FadeSeconds, rested);
        Owner.GetInChildren<SpriteRenderer>()!.Colour = Colour.White.WithAlpha(LandedAlpha * left);
        if (left <= 0)
        {
            Owner.Destroy();
        }
    }

    private void Vanish()
    {
        collectFX.Clone(Transform.Position);
        Owner.Destroy();
    }
}
