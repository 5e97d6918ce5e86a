/*
 * Runs the screen's start and its picks, according to the purpose held in sceneEvent. OnStart
 * reloads the roster, names the action button and, unless an item is being fitted, redraws the
 * filled slots' pictures and destroys the others. onSelect then marks the slot, shows its duck's
 * levels, tries the item on if there is one and decides which buttons may be used. The pick stays
 * in currentNumberSelect, which the button handling reads when it removes, fits or chooses a duck.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;
using static Pondwing.Game.Data.DuckSpriteManagement;

namespace Pondwing.Game.Data;

public sealed partial class DuckManagement
{
    /// <summary>
    /// Lies outside the delete buttons' indexes, so passing it to ShowDeleteButton hides them all.
    /// </summary>
    private const int NoSlot = 99;
    private const int RestoredOrder = 500;

    /// <summary>Back, and the button that acts on the picked duck.</summary>
    public required SceneObject button1, button2;

    public required Label heading, showDuckName;
    public required Label showRuning, showSwimming, showClimbing, showjumping, showFlying, showIntelligence, showEnergy;
    public required SceneObject confirmDeletePopup, statusPanel, npc;
    public required SceneObject[] deleteButtons;
    public required Sprite notSelectedBg, selectedBg;

    /// <summary>The highlighted slot's background.</summary>
    public Image? selectedImage;

    /// <summary>A picture for the action button in place of its own face; none keeps the face of its colour.</summary>
    public Sprite? buttonOkayTexture;

    /// <summary>The duck that tries the bought item on.</summary>
    public SceneObject? duck;

    public int currentNumberSelect;

    /// <summary>The slot that last tried the item on; 99 for none.</summary>
    public int lastNumberSelect = NoSlot;

    private static bool IsRemoving => sceneEvent is eventList.delete_for_buy or eventList.delete_for_manage;

    /// <summary>The kind of part that is being fitted, if any.</summary>
    private static CustomSpriteList? FittedPart => sceneEvent switch
    {
        eventList.hat_to_duck => CustomSpriteList.hat,
        eventList.hair_to_duck => CustomSpriteList.hair,
        eventList.costume_to_duck => CustomSpriteList.costume,
        _ => null,
    };

    public static string SlotName(int slot) => $"Duck Slot {slot + 1}";

    /// <summary>Picks the duck in a slot.</summary>
    public void onSelect(int slot)
    {
        // Leaves before anything changes, so a pick of an empty slot keeps the earlier pick and
        // its highlight.
        if (!DuckCreator.hasIndexSave(slot))
        {
            return;
        }

        currentNumberSelect = slot;
        // Unmarks the previous slot first. On the first pick there is none, and the assignment is
        // skipped.
        selectedImage?.Sprite = notSelectedBg;
        selectedImage = Stage.Require(SlotName(slot)).Require<Image>();
        selectedImage.Sprite = selectedBg;
        (statusPanel.IsActive, npc.IsActive) = (true, false);
        ShowStatus(DuckCreator.duckGroupData[slot]);
        if (FittedPart is { } part)
        {
            TryOn(slot, part);
        }

        // Managing must leave one duck, so with a single duck left both the action button and the
        // slot's bin stay hidden. Making room for an egg has no such limit.
        var isLastDuck = sceneEvent == eventList.delete_for_manage && DuckCreator.duckGroupData.Count <= 1;
        button2.IsActive = !isLastDuck;
        ShowDeleteButton(IsRemoving && !isLastDuck ? slot : NoSlot);
        setPlay(PictureOf(slot).Owner, IsRemoving ? ActingList.area1_p1 : ActingList.area4_C_p5, 1);
    }

    protected override void OnStart()
    {
        // Has to come before RefreshPictures, which asks the roster which slots are filled.
        DuckCreator.loadData();
        // The action button stays hidden until a pick, so it cannot act on slot 0 merely because
        // currentNumberSelect starts there.
        statusPanel.IsActive = button2.IsActive = false;
        (button2.Name, button2.Label().Text, heading.Text) = sceneEvent switch
        {
            eventList.delete_for_buy => ("delete", "REMOVE", "PLEASE REMOVE YOUR DUCK"),
            eventList.delete_for_manage => ("delete", "DELETE", "Duck Manage"),
            _ => ("select", "SELECT", "SELECT DUCK"),
        };
        if (FittedPart is null)
        {
            RefreshPictures();
        }

        if (buttonOkayTexture is not null && button2.Get<Image>() is { } face)
        {
            face.Sprite = buttonOkayTexture;
        }

        ShowDeleteButton(NoSlot);
        // onClick goes by the button's name, so this one and those given to button2 must match its
        // cases.
        button1.Name = "back";
    }

    private static DuckSpriteManagement PictureOf(int slot) =>
        Stage.Require($"Camera{slot}/DuckMaster{slot}").Require<DuckSpriteManagement>();

    private static void RefreshPictures()
    {
        for (var slot = 0; slot < DuckCreator.Slots; slot++)
        {
            if (DuckCreator.hasIndexSave(slot))
            {
                PictureOf(slot).spriteRefresh(slot.ToText(), 0, 0);
            }
            else
            {
                PictureOf(slot).Owner.Destroy();
            }
        }
    }

    private void ShowStatus(string id)
    {
        // The level reads below take no id, so the current duck is set first. It remains the
        // current duck after the pick.
        AccessData.currentDuckId = id;
        showDuckName.Text = DuckLooks.ShownName(id);
        showRuning.Show(AccessData.runLevel);
        showSwimming.Show(AccessData.swimLevel);
        showClimbing.Show(AccessData.climbLevel);
        showjumping.Show(AccessData.jumpLevel);
        showFlying.Show(AccessData.flyLevel);
        showIntelligence.Show(AccessData.LevelOf(AccessData.Skill.intelligence));
        showEnergy.Show(AccessData.energyLevel);
    }

    private void TryOn(int slot, CustomSpriteList part)
    {
        // The rebuild comes a frame later, and would take the item off a duck that is picked twice.
        if (lastNumberSelect != NoSlot && lastNumberSelect != slot)
        {
            // Redraws the previously picked duck from its saved looks, since the item was only put
            // on its picture and not stored.
            PictureOf(lastNumberSelect).spriteRefresh(lastNumberSelect.ToText(), 0, RestoredOrder);
        }

        duck = PictureOf(slot).Owner;
        PictureOf(slot).changeSprite(slot.ToText(), part, currentItemIdSelect);
        lastNumberSelect = slot;
        Sound.Play(Cue.Sparkle);
    }

    private void ShowDeleteButton(int slot)
    {
        // Lights the one button whose index equals the slot and turns the others off, so an
        // earlier pick's bin disappears too.
        for (var i = 0; i < deleteButtons.Length; i++)
        {
            deleteButtons[i].IsActive = i == slot;
        }
    }
}
