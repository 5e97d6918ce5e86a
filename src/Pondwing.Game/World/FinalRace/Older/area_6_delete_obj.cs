/*
 * Tells shots by the name that area_6_point gives them, so anything else passes through untouched.
 */
namespace Pondwing.Game.World;

/// <summary>Removes the projectiles that reach it.</summary>
public sealed class area_6_delete_obj : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == area_6_point.ProjectileName)
        {
            other.Owner.Destroy();
        }
    }
}
