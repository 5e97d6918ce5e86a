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

    // The share of a change in height that the backdrop makes up for in a step. It hurries down, or it would float.
    private const float BackdropRising = 0.008f;
    private const float BackdropSinking = 0.08f;
    private const float BackdropSunk = 0.4f;

    protected override void OnStep()
    {
        var x = camera.m_look!.Transform.Position.X;
        var ground = MathF.Min(course.HeightAt(x), course.HeightAt(x + LookAhead));
        Owner.At(Transform.Position.X, ground - GroundShown);
        var gap = MathF.Min(ground, course.HeightAt(x + (2 * LookAhead))) - BackdropSunk - backdrop.GroundY;
        backdrop.GroundY += gap * (gap > 0 ? BackdropRising : BackdropSinking);
    }
}
