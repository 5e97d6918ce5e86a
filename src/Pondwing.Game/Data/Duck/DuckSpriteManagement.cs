namespace Pondwing.Game.Data;

/// <summary>
/// Gives a duck picture its looks: a roster slot's, a bystander's, fixed ones or some received as JSON.
/// </summary>
public sealed partial class DuckSpriteManagement : DuckDresser
{
    /// <summary>The looks source of a random bystander.</summary>
    public const string BystanderSource = "9999";

    /// <summary>The looks source of the duck picked on the select screen.</summary>
    public const string PickedSource = "10000";

    private const string JsonSource = "19999";
    private const float NoRebuild = 99;

    /// <summary>
    /// Where the looks come from at the start: a roster slot "0" to "5", or one of the sources above.
    /// </summary>
    public string saveIndex = "npc";

    /// <summary>Added to the drawing order of the parts at the start, and again at each rebuild.</summary>
    public int OrderInLayer;

    public bool refreshDuckOnStart = true;

    /// <summary>Seconds until a requested rebuild; 99 when there is none.</summary>
    public float delayRefresh = NoRebuild;

    /// <summary>The looks source of the requested rebuild.</summary>
    public string spriteIndexCurrent = "";

    public bool hurt;

    public required SceneObject eyeClose, eyeHurt, beak, wing, shadowbody, leg1, leg2;

    /// <summary>The parts that can be tried on.</summary>
    public enum CustomSpriteList
    {
        costume,
        hat,
        hair,
    }

    /// <summary>Requests new looks after a delay.</summary>
    public void spriteRefresh(string source, float delay, int newLayer) =>
        (spriteIndexCurrent, delayRefresh, OrderInLayer) = (source, delay, newLayer);

    /// <summary>Shows a roster slot's duck wearing an item, without saving anything.</summary>
    public void changeSprite(string slot, CustomSpriteList target, int itemId)
    {
        TakeSlotLooks(slot);
        switch (target)
        {
            case CustomSpriteList.costume: currentSelectcostume = itemId; break;
            case CustomSpriteList.hat: currentSelectHat = itemId; break;
            case CustomSpriteList.hair: (currentSelectHair, currentSelectHat) = (itemId, 0); break;
        }

        newDuck();
    }

    /// <summary>Shows the hurt look.</summary>
    public void Kill() => SetHurt(true);

    public void Resurrect() => SetHurt(false);

    /// <summary>The number of the costume for "costume", and 0 for anything else.</summary>
    public int getNumberOfDuckParts(string part) => part == nameof(costume) ? currentSelectcostume : 0;

    /// <summary>Shows the "hat", "hair" or "costume" if it is hidden, and hides it if it is shown.</summary>
    public void visibleObject(string name)
    {
        if (name switch { nameof(hat) => hat, nameof(hair) => hair, nameof(costume) => costume, _ => null } is { } part)
        {
            part.IsActive = !part.IsActive;
        }
    }

    public static float randomNumber(float a, float b) => Rng.Range(a, b);

    /// <summary>Builds the sprites from the looks in use.</summary>
    public void newDuck()
    {
        TintBody(currentSelectBodyColor);
        ShowHair(currentSelectHat == 0 ? currentSelectHair : 0);
        ShowHat(currentSelectHat);
        SetEye(currentSelectEye, currentSelectEyecolor);
        ShowTexture(currentSelectTexture, currentSelecttextureColor);
        ShowCostume(currentSelectcostume);
    }

    /// <summary>Adds <see cref="OrderInLayer"/> to the drawing order of every part.</summary>
    public void setNewLayer()
    {
        foreach (var part in Owner.Child(DuckMaster.Whole).GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            part.Order += OrderInLayer;
        }

        shadowbody.Require<SpriteRenderer>().Order += OrderInLayer;
    }

    protected override void OnStart()
    {
        DuckCreator.loadData();
        if (!TakeFirstLooks())
        {
            Owner.Destroy();
            return;
        }

        setNewLayer();
        if (refreshDuckOnStart)
        {
            newDuck();
        }

        wing.IsActive = eyeClose.IsActive = false;
    }

    protected override void OnFrame()
    {
        if (delayRefresh == NoRebuild || (delayRefresh -= Clock.Delta) >= 0)
        {
            return;
        }

        delayRefresh = NoRebuild;
        TakeRequestedLooks();
        setNewLayer();
        newDuck();
    }

    protected override void OnAfterFrame() => eyeHurt.IsActive = hurt;

    private void SetHurt(bool isHurt)
    {
        hurt = eyeHurt.IsActive = Owner.Require<DuckSpriteAnimationControl>().showHurtEye = isHurt;
        eyeFront.IsActive = eyeBack.IsActive = !isHurt;
        eyeClose.IsActive = false;
    }
}
