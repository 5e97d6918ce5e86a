namespace Pondwing.Game.Minigames.Climb1;

/// <summary>The hatch at a ladder's top: while the duck is in it, floors do not stop the duck.</summary>
public class EndLadderBar : Component
{
    protected override void OnTriggerEnter(Collider other) => Admit(other, true);

    protected override void OnTriggerExit(Collider other) => Admit(other, false);

    protected virtual void SetInside(Collider duck, bool isInside) => duck.IsTrigger = isInside;

    protected void Admit(Collider other, bool isInside)
    {
        if (other.Owner.Tag == SetNames.PlayerTag)
        {
            SetInside(other, isInside);
        }
    }
}
