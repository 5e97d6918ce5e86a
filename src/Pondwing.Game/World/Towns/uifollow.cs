using Pondwing.Game.Data;

namespace Pondwing.Game.World;

/// <summary>
/// Keeps a part of the interface beside an object of the world. Beside a town duck, it also stays on the screen.
/// </summary>
public sealed class uifollow : Component
{
    public SceneObject? target;

    /// <summary>From the target, in world units.</summary>
    public float shiftX, shiftY;

    // After the frame, when the town has scrolled, or the element would trail behind its target.
    protected override void OnAfterFrame()
    {
        if (!target.IsAlive() || Camera.Main is not { } camera)
        {
            return;
        }

        var shift = new Vector3(shiftX, shiftY, 0);
        var place = camera.WorldToScreen(target.Transform.Position + shift);
        if (target.Name.StartsWith('p'))
        {
            var extents = new Vector3(aspectset.horzExtent, aspectset.vertExtent, 0);
            var limit = camera.WorldToScreen(camera.Transform.Position + extents) - Owner.Rectangle.WorldRect.Extents;
            if (place.X > limit.X)
            {
                place.X = camera.WorldToScreen(target.Transform.Position - shift).X;
            }

            place.Y = MathF.Min(place.Y, limit.Y);
        }

        Transform.Position = place.WithZ();
    }
}
