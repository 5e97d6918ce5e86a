using Pondwing.Game.Data;
using static Pondwing.Game.World.TownLayout;

namespace Pondwing.Game.World;

/// <summary>Puts the player's ducks into a town's street.</summary>
internal static class TownDucks
{
    /// <summary>The friction of feet and street: a duck that stops walking stands within half a unit.</summary>
    public const float Grip = 2.5f;

    private const float Scale = 0.62f;
    private const float FeetDepth = DuckPicture.FeetDepth * Scale;
    private const float FootRadius = 0.4f;
    private const float GrabRadius = 0.75f;

    /// <summary>A stretch of the first town that is in view both as its walkthrough begins and as it ends.</summary>
    private const float WalkthroughMiddle = 11;

    private static readonly float[] Places = [0, -2.5f, 2.5f, -4.5f, 4.5f, 6.5f];

    public static void Build(SceneObject front)
    {
        PhysicsWorld.SetLayersCollide(DuckLayer, DuckLayer, false);
        DuckCreator.loadData();

        // They start in the part of the town that the player comes back to.
        var isReturn = Preferences.GetString(TownProgress.LastTown, "") == Stage.SceneName;
        var middle = ScrollByPointer.IsWalkthroughDue ? WalkthroughMiddle
            : isReturn ? -ScrollByPointer.townposition.X : 0;
        for (var slot = 0; slot < TownObjects.Ducks.Count && DuckCreator.hasIndexSave(slot); slot++)
        {
            var place = new Vector2(middle + Places[slot], Floor + FeetDepth);
            var picture = DuckPicture.InSlot(slot, DuckOrder + slot, front).Scaled(Scale).At(place);
            var duck = new SceneObject(TownObjects.Ducks[slot], front) { Tag = TownObjects.DuckTag, Layer = DuckLayer };
            var feet = new CircleCollider { Radius = FootRadius, Offset = new(0, FootRadius - FeetDepth) };
            duck.At(place.X, place.Y, DuckDepth).With(
                new Body { FreezeRotation = true },
                feet,
                new CircleCollider { Radius = GrabRadius, IsTrigger = true },
                new ScrollByPointer(),
                new townDuckAI { duckindex = slot, ground = Stage.Find(TownObjects.Floor) },
                new Dawdling(feet),
                new AttachImage { image = picture });
        }
    }
}
