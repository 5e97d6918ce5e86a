/*
 * Chooses a duck's looks and keeps them in the current fields, from which newDuck draws. OnStart
 * goes through TakeFirstLooks, which reads saveIndex or the fixed looks, and a later rebuild goes
 * through TakeRequestedLooks, which reads spriteIndexCurrent. Both end in Take, which only fills
 * fields, so nothing changes on screen until newDuck runs.
 */
namespace Pondwing.Game.Data;

public sealed partial class DuckSpriteManagement
{
    private const string NonePicked = "99";

    /// <summary>One more than the highest number of each kind of part.</summary>
    public int eyeTotal = 10, hairTotal = 13, hatTotal = 19, textureBodyTotal = 11, costumeTotal = 13;

    /// <summary>Whether the duck has the fixed looks below rather than those of <see cref="saveIndex"/>.</summary>
    public bool manualSprite;

    public int setHair, setHat, setEye = 1, setTextureBody, setCostume;
    public Colour setColorSkin = Colour.White, setColorEye = Colour.White, setColorTextureBody = Colour.White;

    // The looks in use.
    public string currentId = "", currentSelectName = "";
    public int currentSelectHair, currentSelectEye, currentSelectTexture, currentSelectHat, currentSelectcostume;
    public Colour currentSelectBodyColor, currentSelectEyecolor, currentSelecttextureColor;

    /// <summary>Sets the fixed looks that the duck starts with.</summary>
    public void Fix(DuckLooks looks)
    {
        // Only TakeFirstLooks reads this flag, so it has to be set before OnStart runs.
        manualSprite = true;
        (setHair, setHat, setEye, setCostume) = (looks.Hair, looks.Hat, looks.Eye, looks.Costume);
        (setTextureBody, setColorTextureBody) = (looks.Texture, looks.TextureColour);
        (setColorSkin, setColorEye) = (looks.BodyColour, looks.EyeColour);
    }

    private static Colour RandomColour() => new(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>
    /// The draw gives 1 to 9, and 6, 7, 8 and 9 pass.
    /// </summary>
    private static bool FourInNine() => Rng.Range(1, 10) > 5;

    /// <summary>False when the source is a roster slot that holds no duck.</summary>
    private bool TakeFirstLooks()
    {
        var source = saveIndex == PickedSource ? DuckManagement.selectSaveIndex : saveIndex;
        // Fixed looks come first, whatever saveIndex says.
        if (manualSprite)
        {
            TakeFixedLooks();
        }
        else if (source is BystanderSource or "npc" || (saveIndex == PickedSource && source == NonePicked))
        {
            TakeRandomLooks();
        }
        else
        {
            return TakeSlotLooks(source);
        }

        return true;
    }

    private void TakeRequestedLooks()
    {
        // The fixed looks are not consulted here, so a rebuild replaces them. A slot without a
        // duck leaves the looks in use as they were, and OnFrame draws those again.
        switch (spriteIndexCurrent)
        {
            case BystanderSource: TakeRandomLooks(); break;
            case JsonSource: TakeJsonLooks(); break;
            default: TakeSlotLooks(spriteIndexCurrent); break;
        }
    }

    private bool TakeSlotLooks(string slotText)
    {
        // The order matters: the slot must be a number and not negative before the roster is
        // asked, and the lookup below relies on all three checks.
        if (!NumberText.TryParse(slotText, out int slot) || slot < 0 || !DuckCreator.hasIndexSave(slot))
        {
            return false;
        }

        currentId = DuckCreator.duckGroupData[slot];
        Take(DuckLooks.SavedName(currentId), DuckLooks.Saved(currentId));
        return true;
    }

    private void TakeFixedLooks() => Take("npc manual sprite", new DuckLooks
    {
        Eye = setEye,
        Hair = setHair,
        Texture = setTextureBody,
        Hat = setHat,
        Costume = setCostume,
        BodyColour = setColorSkin,
        EyeColour = setColorEye,
        TextureColour = setColorTextureBody,
    });

    private void TakeRandomLooks() => Take("npc", new DuckLooks
    {
        Hair = Rng.Range(1, hairTotal),
        Eye = Rng.Range(1, eyeTotal),
        Texture = Rng.Range(1, textureBodyTotal),
        Hat = FourInNine() ? RandomHat() : 0,
        Costume = FourInNine() ? Rng.Range(1, costumeTotal) : 0,
        BodyColour = RandomColour(),
        EyeColour = RandomColour(),
        TextureColour = RandomColour(),
    });

    /// <summary>
    /// The crown is swapped for a second draw from 1 to 9, which cannot give 13 again. With 18
    /// hats, each of the first nine therefore comes up 10 times in 162 and each other hat 9 times.
    /// </summary>
    private int RandomHat() => Rng.Range(1, hatTotal) is var number and not DuckLooks.Crown ? number : Rng.Range(1, 10);

    /// <summary>
    /// Leaves currentId alone; callers that have an id set it themselves.
    /// </summary>
    private void Take(string name, DuckLooks looks)
    {
        currentSelectName = name;
        (currentSelectHair, currentSelectHat, currentSelectcostume) = (looks.Hair, looks.Hat, looks.Costume);
        (currentSelectEye, currentSelectEyecolor) = (looks.Eye, looks.EyeColour);
        (currentSelectTexture, currentSelecttextureColor) = (looks.Texture, looks.TextureColour);
        currentSelectBodyColor = looks.BodyColour;
    }
}
