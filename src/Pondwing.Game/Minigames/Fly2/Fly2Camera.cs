/*
 * Copies the scene's current speed into the body's X velocity each frame, so the view keeps pace
 * as Fly2System accelerates, and leaves Y alone.
 */
namespace Pondwing.Game.Minigames.Fly2;

/// <summary>Flies the camera along at the scene's speed.</summary>
public sealed class Fly2Camera : Component
{
    public float speed;

    private Fly2System systemClass = null!;
    private Body rig = null!;

    protected override void OnStart() => (systemClass, rig) = (Fly2System.Find(), Owner.Require<Body>());

    protected override void OnFrame()
    {
        speed = systemClass.sceneSpeed;
        rig.Velocity = rig.Velocity with { X = speed };
    }
}
