using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Jump1;

/// <summary>
/// A box: it hangs above the view for a moment, drops, and stays where it lands, on the ground or on the pile. Falling
/// onto the duck, it knocks the duck down. It goes once it is well below the view.
/// </summary>
public sealed class Jump1Box : Component
{
    /// <summary>How far below the view's bottom a box may sink before it goes.</summary>
    private const float KeptBelowView = 1.5f;

    private readonly RookAPI_LiveOnFrame frame = new();

    /// <summary>Seconds that the box still hangs.</summary>
    public float delayFall;

    /// <summary>Cleared at the start; nothing reads it.</summary>
    public bool stop;

    private Body rig = null!;
    private BoxCollider box = null!;
    private Camera cam = null!;
    private Jump1System system = null!;

    public bool IsFalling => rig.Kind == BodyKind.Dynamic;

    /// <summary>It has landed and stays where it is.</summary>
    public bool IsResting => delayFall < 0 && rig.Kind == BodyKind.Kinematic;

    protected override void OnStart()
    {
        rig = Owner.Require<Body>();
        box = Owner.Require<BoxCollider>();
        cam = CameraFinder.main;
        system = Stage.Require(SpawnerSystem.ObjectName).Require<Jump1System>();
        stop = false;
    }

    protected override void OnFrame()
    {
        if (delayFall >= 0 && (delayFall -= Clock.Delta) < 0)
        {
            rig.Kind = BodyKind.Dynamic;
            rig.Wake();
        }

        frame.GetPosOnFrame(box.Bounds);
        if (frame.top > 0)
        {
            box.IsTrigger = false;
        }

        if (frame.bottom < -KeptBelowView)
        {
            Owner.Destroy();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other.Owner;
        if (other.Name == Jump1System.GroundName || other.Name.StartsWith('b'))
        {
            if (IsFalling && other.Transform.Position.Y < Transform.Position.Y)
            {
                // A covered top can never be stood on again.
                other.FindChild(Jump1Control.JumpRegion)?.Destroy();
            }

            Land();
        }
        else if (other.Name == Jump1Control.PlayerName && IsFalling && other.Get<Jump1Control>() is { } control)
        {
            KnockDown(other, control);
        }
    }

    private void Land()
    {
        bool wasFalling = IsFalling;
        (rig.Kind, rig.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
        if (Transform.Position.Y > cam.Transform.Position.Y)
        {
            system.Rise();
        }

        if (wasFalling)
        {
            // The look that the box did not get can never show again; the pile is lighter without it.
            foreach (var look in Owner.Children.Where(look => !look.IsActive).ToList())
            {
                look.Destroy();
            }

            Sound.Play(Cue.Land, volume: 0.5f, pitch: Rng.Range(0.8f, 1.1f), pan: Transform.Position.X / 10);
            Effects.Dust(box.Bounds.Min with { X = box.Bounds.Centre.X });
        }
    }

    private void KnockDown(SceneObject player, Jump1Control control)
    {
        rig.FreezeRotation = false;
        player.Require<Collider>().IsTrigger = true;
        control.Remove();
        setPlay(control.duck, ActingList.fall, 1);
        control.duck.Require<DuckSpriteManagement>().Kill();
        Sound.Play(Cue.Hit);
        Effects.Stars(player.Transform.Position.XY);
        system.GameOver();
    }
}
