using Pondwing.Game.Data;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

// What the pointer and the town's edges do to a duck.
public sealed partial class townDuckAI
{
    /// <summary>Enough to put the whole duck above the stand's top, from where it drops onto it.</summary>
    private const float ClimbHeight = 0.8f;

    /// <summary>Called for every frame in which the pointer holds the duck.</summary>
    public void Hold()
    {
        if (!IsPopupOpenFor(Owner))
        {
            popup(Owner);
        }

        setPlay(Picture!, ActingList.stand, 0);
        (waitfood, qmode) = (false, false);

        // Gravity would gather speed in the hand, and pull the duck ever farther below it.
        body.Velocity = Vector2.Zero;
    }

    public void Halt() => (body.Velocity, dir, qdir, actioncounter) = (Vector2.Zero, 0, 0, 0);

    /// <summary>
    /// A duck that is let go of in front of the stand ends up on it, and not wedged between it and the town's end.
    /// </summary>
    public void ClimbOutOfStand()
    {
        var stand = Stage.Require(TownObjects.Stand).Require<Collider>().Bounds;
        if (Transform.Position.X < stand.Right && Transform.Position.Y < stand.Top + (ClimbHeight / 2))
        {
            Transform.SetPosY(stand.Top + ClimbHeight);
        }
    }

    protected override void OnCollisionEnter(Collision collision) => OnCollisionStay(collision);

    protected override void OnCollisionStay(Collision collision)
    {
        switch (collision.Other.Owner.Name)
        {
            case TownObjects.Stand when Transform.Position.Y > OnStandAbove: walktopoint = true; break;
            case TownObjects.Stand or TownObjects.LeftEnd: dir = 1; break;
            case TownObjects.RightEnd: dir = -1; break;
        }
    }
}
