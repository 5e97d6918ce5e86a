namespace Pondwing.Game.World;

/// <summary>
/// Something in the older final race that acts when the duck's body bumps into it or passes through it.
/// </summary>
public abstract class PlayerContact : Component
{
    protected abstract void Touched();

    protected sealed override void OnTriggerEnter(Collider other) => Meet(other);

    protected sealed override void OnCollisionEnter(Collision collision) => Meet(collision.Other);

    private void Meet(Collider other)
    {
        if (other.Owner.Name == area_6_final_script.Player)
        {
            Touched();
        }
    }
}
