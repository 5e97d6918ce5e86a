namespace Pondwing.Game.Data;

/// <summary>A button that stands for an egg or for a part of a duck.</summary>
public abstract class ItemButton : Component
{
    /// <summary>The object that carries the screen's own component.</summary>
    public const string SystemName = "EventSystem";

    public ItemType itemType;
    public int itemId, price;
    public string payby = "free";
    public Colour color = Colour.White;
    public string detail = "item detail";

    protected SceneObject system = null!;

    /// <summary>What a button offers.</summary>
    public enum ItemType
    {
        egg,
        hat,
        costume,
        eye,
        hair,
        texturebody,
        unequiphat,
        unequipcostume,
    }

    protected override void OnStart() => system = Stage.Require(SystemName);

    /// <summary>Gives the item to the duck on the creation screen.</summary>
    protected void ChooseForNewDuck()
    {
        var creation = system.Require<DuckCreation>();
        var (r, g, b, a) = color;
        switch (itemType)
        {
            case ItemType.egg: creation.chooseBodyColor(r, g, b, a); break;
            case ItemType.hat: creation.chooseHat(itemId); break;
            case ItemType.costume: creation.chooseCostume(itemId); break;
            case ItemType.eye: creation.chooseEye(itemId, r, g, b, a); break;
            case ItemType.hair: creation.chooseHair(itemId); break;
            case ItemType.texturebody: creation.chooseTexture(itemId, r, g, b, a); break;
            case ItemType.unequiphat: creation.chooseUnequipHat(); break;
            case ItemType.unequipcostume: creation.chooseUnequipCostume(); break;
        }
    }
}
