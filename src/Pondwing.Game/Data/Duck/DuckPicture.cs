using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Data;

/// <summary>
/// Puts a duck into a scene in one expression. At scale 1 it faces right, is 2.4 wide and 2.3 high without a hat, and
/// has its origin in its middle. It is named "DuckMaster" and stands still until told otherwise.
/// </summary>
public static class DuckPicture
{
    /// <summary>How far the soles are below the origin, at scale 1.</summary>
    public const float FeetDepth = 1.2f;

    /// <summary>How far the water line of a swimming duck is below the origin, at scale 1.</summary>
    public const float WaterDepth = 0.45f;

    /// <summary>The duck that was picked on the select screen.</summary>
    public static SceneObject Player(int order = 0, SceneObject? parent = null) =>
        From(DuckSpriteManagement.PickedSource, order, parent);

    /// <summary>The duck in a roster slot. The picture of an empty slot destroys itself.</summary>
    public static SceneObject InSlot(int slot, int order = 0, SceneObject? parent = null) =>
        From(slot.ToText(), order, parent);

    public static SceneObject Bystander(int order = 0, SceneObject? parent = null) =>
        From(DuckSpriteManagement.BystanderSource, order, parent);

    public static SceneObject Looking(DuckLooks looks, int order = 0, SceneObject? parent = null)
    {
        var duck = Bystander(order, parent);
        duck.Require<DuckSpriteManagement>().Fix(looks);
        return duck;
    }

    /// <summary>Sets the state that the duck starts in, and how often that plays; 0 is for ever.</summary>
    public static SceneObject Acting(this SceneObject duck, ActingList state, int count = 0)
    {
        var control = duck.Require<DuckSpriteAnimationControl>();
        (control.SelectAnimation, control.iteration) = (state, count);
        return duck;
    }

    public static SceneObject WithWingsSpread(this SceneObject duck)
    {
        duck.Require<DuckSpriteAnimationControl>().showWing = true;
        return duck;
    }

    /// <summary>The shadow follows the picture, so it suits only a duck that stays on the ground.</summary>
    public static SceneObject WithShadow(this SceneObject duck)
    {
        duck.Require<DuckSpriteManagement>().shadowbody.IsActive = true;
        return duck;
    }

    /// <summary>Scales the duck and puts its feet on a point. A negative scale makes it face left.</summary>
    public static SceneObject StandingAt(this SceneObject duck, float x, float y, float scale = 1) =>
        duck.Scaled(scale, MathF.Abs(scale)).At(x, y + (FeetDepth * MathF.Abs(scale)));

    private static SceneObject From(string source, int order, SceneObject? parent)
    {
        var duck = Templates.Spawn(DuckMaster.Path, parent);
        var looks = duck.Require<DuckSpriteManagement>();
        (looks.saveIndex, looks.OrderInLayer) = (source, order);
        return duck;
    }
}
