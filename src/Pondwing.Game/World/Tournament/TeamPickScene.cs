/*
 * Builds the screen where the player drags roster ducks onto three race slots. Build adds the
 * slots and then a place for each roster slot; AddDuck gives each saved duck a picture with a
 * TournamentDuckImageMove, which judges drops, copies the picture into the slot and records the
 * choice in its static duckindex for the later screens. Those static arrays are emptied when the
 * pictures start, so opening the screen begins a new team.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.World.TournamentDuckImageMove;

namespace Pondwing.Game.World;

/// <summary>The tournament's first screen: the roster in a row, under a slot for each of the three races.</summary>
public sealed class TeamPickScene : IScene
{
    public const string Name = "tournament";
    public const string StartButton = "Start";

    private const float SlotPitch = 380;
    private const float SlotY = 170;
    private const float RosterPitch = 286;
    private const float RosterY = -222;
    private const float PictureScale = 2.1f;

    // A close view of a duck that still has room for the tallest hat.
    private const float PortraitHalfHeight = 1.7f;
    private const float DuckBelowMiddle = 0.3f;

    public static string PictureName(int rosterSlot) => $"Roster Duck {rosterSlot}";

    public void Build()
    {
        TournamentGround.Build(-7.4f, 7.4f);
        var canvas = Widgets.Overlay();
        var buttons = canvas.Add<tournamentbotton>();
        canvas.Panel("Team", 1240, 530).At(0, 204).Heading("Heading", "PICK YOUR TEAM", 760);
        canvas.Panel("Roster", 1810, 316).At(0, RosterY - 14);
        canvas.Button("Back", "BACK", Tone.Orange, buttons.backtown).Pin(Alignment.BottomLeft, 40, 24);
        // Starts inactive; DropOn activates it once each of the three slots holds a picture.
        var start = canvas.Button(StartButton, "NEXT", Tone.Green, buttons.teamname, icon: Icon.Play)
            .Pin(Alignment.BottomRight, 40, 24).Inactive().Owner;

        // The slots and the pictures share a parent, in whose space a drop is judged.
        var table = canvas.Group("Table");
        var names = Enumerable.Range(0, TeamSize).Select(race => AddSlot(table, race)).ToArray();
        for (var slot = 0; slot < DuckCreator.Slots; slot++)
        {
            AddDuck(table, slot, start);
        }

        var advice = canvas.Pill("Advice", 1140, 92).Pin(Alignment.Bottom, 0, 32).Caption("Text", "", 1070, 60, 26);
        canvas.Add(new TeamCoach(advice.At(0, 3), canvas.Picture("Hand", "HandPointer", 120, 120).Owner, names));
    }

    private static Label AddSlot(SceneObject table, int race)
    {
        var slot = table.Picture(SlotName(race), "roster/slot").At((race - 1) * SlotPitch, SlotY).Owner;
        slot.Sign("Race", 230, 76).At(0, 184).Title("Text", $"RACE {race + 1}", 190, 56, 28).At(0, 3);
        slot.Picture("Vacancy", "tournament/vacancy", 200, 200).At(0, 4);
        return slot.NameTag("", 310).At(0, -140);
    }

    private static void AddDuck(SceneObject table, int slot, SceneObject start)
    {
        // Subtracting 2.5 centres slots 0 to 5 on the screen: their x runs from -715 to 715 in
        // steps of 286.
        var place = table.Well($"Place {slot}", RosterPitch - 14, 236).At((slot - 2.5f) * RosterPitch, RosterY - 12);
        place.Picture(ShadowName(slot), "towns/shadow", 170, 40).At(0, -54);
        if (!DuckCreator.hasIndexSave(slot))
        {
            // TournamentDuckImageMove looks up a camera of this name for each roster slot in every
            // frame, and takes one without children as the sign to hide the shadow. An empty slot
            // therefore needs this bare object.
            _ = new SceneObject(CameraName(slot));
            place.Picture("Nest", "roster/empty_nest", 170, 80).At(0, -20);
            return;
        }

        place.NameTag(TournamentGround.NameInSlot(slot), 250).At(0, -90);
        var holder = table.Group(PictureName(slot), PictureSize, PictureSize).Scaled(PictureScale)
            .At(place.Transform.LocalPosition.X, RosterY + 50).With(new Image { Colour = Colour.Clear });
        var duck = DuckPicture.InSlot(slot);
        var picture = duck.OnScreen(holder, 0, 0, cameraName: CameraName(slot)).Sized(PictureSize, PictureSize);
        picture.Rectangle.Pivot = new Vector2(0.5f);
        // Enter reads the roster slot from the last character of this name: "Duck 3" gives 3 + 1 =
        // 4 in duckindex. This works only while slots have one digit.
        picture.At(0, 0).Require<Image>().Texture!.Name = $"Duck {slot}";
        duck.At(0, -DuckBelowMiddle).Parent!.Require<Camera>().HalfHeight = PortraitHalfHeight;
        holder.Add(new TournamentDuckImageMove { duckM = picture, startButton = start });
    }
}
