using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>
/// Keeps the camera's lower limit a little under the ground where the player is, so that the view is mostly sky and not
/// half earth, and lets the distant land follow the track's height.
/// </summary>
public sealed class ViewFloor(Course course, CameraClass camera, Backdrop backdrop) : Component
{
    private const float GroundShown = 2;
    private const float LookAhead = 2.5f;

    /// <summary>The share of a change in height that the backdrop makes up for in a step.</summary>
    private const float BackdropEasing = 0.008f;

    protected override void OnStep()
    {
        var x = camera.m_look!.Transform.Position.X;
        var ground = MathF.Min(course.HeightAt(x), course.HeightAt(x + LookAhead));
        Owner.At(Transform.Position.X, ground - GroundShown);
        backdrop.GroundY = float.Lerp(backdrop.GroundY, ground, BackdropEasing);
    }
}
