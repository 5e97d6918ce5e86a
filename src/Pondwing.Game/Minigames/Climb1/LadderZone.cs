using Velk;

namespace Pondwing.Game.Minigames.Climb1;

/// <summary>A ladder: it lets the duck through floors as the hatch does, and makes it climb.</summary>
public sealed class LadderZone : EndLadderBar
{
    public const string LadderTag = "Ladder";

    private const float KeptBelowView = 5;

    protected override void OnCreate() => LookUp();

    protected override void OnTriggerStay(Collider other) => Admit(other, true);

    protected override void SetInside(Collider duck, bool isInside)
    {
        base.SetInside(duck, isInside);
        duck.Owner.Require<PlayerController>().onLadder = isInside;
    }

    protected override void OnFrame()
    {
        if (Transform.Position.Y < CameraFinder.main.View.Bottom - KeptBelowView)
        {
            Owner.Destroy();
        }
    }
}
