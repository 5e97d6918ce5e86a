/*
 * Walks through the plan's lots from left to right, finds each one's picture, places it by that
 * picture's width and returns where the next lot would begin. Add decides what a lot becomes: a
 * prop is only a picture, while a building is an object with a collider, a ScrollByPointer and a
 * picture as its first child. Signs, hosts and stars hang on that child, so they swell along with
 * it. All of it is parented to the front layer and scrolls with the town.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.World.TownLayout;

namespace Pondwing.Game.World;

/// <summary>Puts a town's buildings and props side by side along its street.</summary>
internal sealed class TownStreet(TownPlan plan, SceneObject front)
{
    private const float Gap = 0.3f;

    // The heights of the blank boards in the buildings' pictures.
    private const float LowSign = 3.34f;
    private const float HighSign = 4.54f;
    private const float FinalRaceSign = 1.41f;

    private const float SailsHeight = 4.5f;
    private const float HostScale = 0.37f;

    /// <summary>
    /// Counts the Race lots met so far, so the booths are numbered from 1 in street order. It is
    /// not reset, so an instance can build only one street.
    /// </summary>
    private int quests;

    /// <returns>The x at which the street ends.</returns>
    public float Build(float from)
    {
        // This is the left edge of the next lot, while Add wants its centre. From 0, a picture 4
        // wide starts at 0.3, is centred at 2.3, and the next one starts at 4.6.
        var left = from + Gap;
        // A gate that is left out takes no room, so the street ends sooner until the story's end
        // is reached.
        foreach (var lot in plan.Street.Where(lot => lot != Lot.FairGate || StoryEnd.Reached))
        {
            var picture = PictureOf(lot);
            var width = Sprite.Require(picture).Size.X;
            Add(lot, picture, left + (width / 2));
            left += width + Gap;
        }

        return left;
    }

    /// <summary>
    /// The building must come from Building, whose first child is the picture. The order puts the
    /// sign over the host, counter and star of a booth.
    /// </summary>
    private static void AddSign(SceneObject building, string text, float height, float size = 40) =>
        Widgets.WorldTitle(building.Children[0], "Sign", text, 440, 70, size, BuildingOrder + 5).At(0, height);

    /// <summary>
    /// The arms are tried from the top, so lots with a picture name of their own must stand above
    /// the range. The range relies on the order in which Lot declares its values.
    /// </summary>
    private string PictureOf(Lot lot) => lot switch
    {
        Lot.Race => plan.Picture("booth"),
        Lot.Cave => plan.Picture("cave_sealed"),
        Lot.FairGate => plan.Picture("fair_gate"),
        Lot.Windmill => plan.Picture("landmark"),
        Lot.BigTop => plan.Picture("big_top"),
        >= Lot.Large1 => plan.Theme.Picture(lot.ToString().ToLowerInvariant()),
        _ => plan.Picture(lot.ToString().ToLowerInvariant()),
    };

    private void Add(Lot lot, string picture, float x)
    {
        switch (lot)
        {
            case Lot.Shop:
                AddSign(Building(TownObjects.Shop, picture, x), "SHOP", LowSign);
                break;
            case Lot.Trainer:
                AddTrainer(picture, x);
                break;
            case Lot.Race:
                AddBooth(Building(TownObjects.Race, picture, x), ++quests);
                break;
            case Lot.Tournament:
                var tournament = Building(TownObjects.Tournament, picture, x);
                RaceEvents.Tournament(plan.Number).AddTo(tournament);
                AddSign(tournament, "TOURNAMENT", HighSign, 38);
                break;
            case Lot.Arcade:
                AddSign(Building(TownObjects.Arcade, picture, x), "ARCADE", HighSign, 44);
                break;
            case Lot.Cave:
                AddCave(picture, x);
                break;
            case Lot.FairGate:
                AddSign(Building(TownObjects.FairGate, picture, x), "TO THE FAIR", LowSign, 30);
                break;
            case Lot.Windmill:
                // The sails are a child of the tower, so their height counts from its foot, and
                // they are drawn one step in front of it.
                new SceneObject(TownObjects.Turbine, Prop(picture, x)).At(0, SailsHeight)
                    .Showing(plan.Picture("sails"), PropOrder + 1);
                break;
            default:
                Prop(picture, x);
                break;
        }
    }

    private SceneObject Prop(string picture, float x) => Pictures.Create(picture, PropOrder, front).At(x, BuildingLine);

    /// <summary>Something to tap. Its first child is its picture, which swells under the pointer.</summary>
    private SceneObject Building(string name, string picture, float x, Rect? reach = null)
    {
        var building = new SceneObject(name, front).At(x, BuildingLine, BuildingDepth);
        // Without a reach, the area that takes taps is the picture's own bounds. The collider sits
        // on the parent and only the child swells, so the area keeps its size under the pointer.
        building.Tappable(reach ?? Sprite.Require(picture).LocalBounds);
        var shown = new SceneObject("Picture", building).Showing(picture, BuildingOrder);
        return building.With(new HoverSwell(shown.Transform));
    }

    private void AddTrainer(string picture, float x)
    {
        AddSign(Building(TownObjects.Trainer, picture, x), "TRAINER", LowSign);
        // The lot's width still comes from the trainer's picture, so the two houses that fill it
        // stand 1.6 to either side of its centre and the neighbours keep their places.
        if (plan.Area == Area.Volcano && !StoryEnd.Reached)
        {
            // The building is taken away when the town starts, and would leave a gap.
            Prop(plan.Theme.Picture("large2"), x - 1.6f);
            Prop(plan.Theme.Picture("medium2"), x + 1.6f);
        }
    }

    private void AddBooth(SceneObject booth, int quest)
    {
        // Quests count from 1 and the list from 0. A plan with more Race lots than its town has
        // quests would fail here.
        RaceEvents.Quests(plan.Number)[quest - 1].AddTo(booth);
        // The first booth of town 2 gets area2_npc1. The component is the one that Building added
        // through Tappable.
        booth.Require<ScrollByPointer>().npcxml = $"area{plan.Number}_npc{quest}";
        var picture = booth.Children[0];
        Pictures.Create($"Town NPC/npc_map_{plan.Number}_{quest}", BuildingOrder + 1, picture)
            .At(0, 0.3f).Scaled(HostScale)
            .With(new Sway { Period = 2.2f, Phase = quest / 3f, Rock = 1.5f, Pulse = new(-0.01f, 0.02f) });
        Pictures.Create(plan.Picture("counter"), BuildingOrder + 2, picture);
        AddSign(booth, $"RACE {quest}", 0.58f, 34);
        // The record is read only while the street is being built, so a star for a new win appears
        // when the town is next built.
        if (Preferences.HasKey(TownProgress.Quest(plan.Number, quest)))
        {
            Pictures.Create(Icon.Star.Path(), BuildingOrder + 3, picture).At(0, 3.5f);
        }
    }

    /// <summary>
    /// Builds the cave both before and after the box was opened; the town's start takes one of them away.
    /// </summary>
    private void AddCave(string sealedPicture, float x)
    {
        Prop(sealedPicture, x).Name = TownObjects.SealedCave;
        var cave = Sprite.Require(sealedPicture).LocalBounds;
        // The box takes taps over the whole cave rather than just its own picture, and the final
        // race below uses the same area.
        Building(TownObjects.Box, plan.Picture("box"), x, cave);

        Prop(plan.Picture("cave_open"), x).Name = TownObjects.OpenCave;
        var finalRace = Building(TownObjects.FinalRace, plan.Picture("final_gate"), x, cave);
        // The volcano's three booths take npc1 to npc3, so the final race goes on with 4.
        finalRace.Require<ScrollByPointer>().npcxml = $"area{plan.Number}_npc4";
        AddSign(finalRace, "FINAL RACE", FinalRaceSign, 34);
    }
}
