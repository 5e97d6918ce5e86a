using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Run1;

/// <summary>Tells the camera where the duck last landed, and knows whether the run is over.</summary>
public sealed class PlayerData : PlayerData<miniGameDuckRunOne>
{
    /// <summary>A drop shorter than this is only a step from one plank to the next.</summary>
    private const float LeastDrop = 1;

    public bool isOver;

    protected override void OnFrame()
    {
        if (Clock.Delta > 0)
        {
            positionOnScreen = Transform.Position.X;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Brushing the side of a hatch counts as ground for the camera, but is no landing.
        var feet = Owner.Require<CircleCollider>().Bounds;
        if (collision.Other.Owner.Name == SetNames.Floor && collision.Other.Bounds.Centre.Y < feet.Bottom
            && groundY - Transform.Position.Y > LeastDrop)
        {
            Sound.Play(Cue.Land, volume: 0.7f, pitch: Rng.Range(0.9f, 1.15f));
            Effects.Dust(new Vector2(feet.Centre.X, feet.Bottom));
        }

        base.OnCollisionEnter(collision);
    }
}
