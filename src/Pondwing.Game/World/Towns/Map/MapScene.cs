/*
 * Builds the map from saved progress: a linked picture for each town, trophies for tournaments
 * won, the boss's gate while the boss is unbeaten, and the player's duck. Preferences are read
 * only during Build, so a change in progress shows when the map is next built. Towns are numbered
 * from 1 throughout, and Places holds them from 0. Buttons get their destinations through
 * maplinkto.Bind, while the mapscript on the canvas shares the names of the places, links and
 * lock.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The world map: a button for each town, and the gate on the bridge to the volcano.</summary>
public sealed class MapScene : IScene
{
    public const string Name = "map";
    public const string Alias = "Map";

    private const int MapOrder = -10;
    private const float DuckScale = 0.42f;

    // In pixels from the middle of the screen, which the camera shows at 100 to the unit.
    private static readonly Vector2[] Places =
        [new(-580, -230), new(-610, 140), new(-200, -30), new(-30, 300), new(300, -210), new(670, 236)];

    private static readonly Vector2 GatePlace = new(440, 30);
    private static readonly Vector2 DuckBesideTown = new(196, -156);

    public void Build()
    {
        Camera.Create(Screen.DefaultHeight / 2f / Sprite.UnitPixels).Background = Palette.Sky;
        Sound.Music(Tune.Menu);
        var canvas = Widgets.Underlay("Canvas", MapOrder).With(new mapscript());
        canvas.Picture("World", "map/world");
        canvas.Symbol(Icon.Lock, 40, mapscript.Lock).Owner.Park();

        // While this holds, both the volcano's own button and the gate lead to the boss race. Once
        // the boss is beaten, the gate is not built and the button opens the town.
        var isGuarded = !Preferences.HasKey(TownProgress.BossBeaten);
        for (var town = 1; town <= mapscript.Towns; town++)
        {
            var leadsToBoss = isGuarded && town == (int)Area.Volcano;
            AddTown(canvas, town, leadsToBoss ? BossRaceScene.Name : TownProgress.SceneOf(town));
        }

        if (isGuarded)
        {
            AddGate(canvas);
        }

        AddTraveller();
        var sign = canvas.Sign("Sign", 440).Pin(Alignment.TopLeft, 30, 24);
        sign.Title("Title", "WORLD MAP", 380, 80, 42).At(0, 4);
        var back = canvas.Button("Back", "BACK", Tone.Orange, width: 240).Pin(Alignment.BottomLeft, 24, 16);
        maplinkto.Bind(back, maplinkto.Back);
        if (DeveloperMode.HasCodes)
        {
            var developer = canvas.IconButton(DeveloperScene.Name, Icon.Key, Tone.Blue).Pin(Alignment.TopRight, 24, 24);
            maplinkto.Bind(developer, DeveloperScene.Name);
        }
    }

    private static void AddTown(SceneObject canvas, int town, string scene)
    {
        var theme = AreaTheme.OfTown(town);
        // The holder has no size and only marks the spot, so the picture and what hangs on it are
        // placed around the town's point. Places needs an entry for each town up to
        // mapscript.Towns, or the index fails.
        var link = canvas.Group(mapscript.Place(town), 0, 0).At(Places[town - 1])
            .Picture(mapscript.Link(town), $"map/{theme.Name}").Owner;
        link.Title("Text", theme.Name.ToUpperInvariant(), 280, 56, 29).At(0, -121);
        // The link has no action of its own, and Bind supplies the scene to go to.
        maplinkto.Bind(link.Pressable(null), scene);
        if (Preferences.HasKey(TownProgress.Quest(town, TownProgress.TournamentQuest)))
        {
            link.Symbol(Icon.Trophy, 72).At(-156, -104);
        }
    }

    private static void AddGate(SceneObject canvas)
    {
        var gate = canvas.Picture("Gate", "map/boss_gate").At(GatePlace.X, GatePlace.Y).Owner;
        // Until the volcano is on the map, the gate is a bare picture that cannot be pressed and
        // has no caption.
        if (Preferences.HasKey(TownProgress.OnMap((int)Area.Volcano)))
        {
            gate.Title("Text", "BOSS RACE", 260, 50, 26).At(40, -96).Coloured(Palette.Gold);
            maplinkto.Bind(gate.Pressable(null), BossRaceScene.Name);
        }
    }

    /// <summary>Stands the player's first duck beside the town that they came from.</summary>
    private static void AddTraveller()
    {
        // The saved ducks are loaded before slot 0 is drawn.
        DuckCreator.loadData();
        // Keeps the index into Places in range: 0 counts as the first town, and a number past the
        // last as the last.
        var town = Math.Clamp(ScrollByPointer.currenttown, 1, mapscript.Towns);
        // Places are in pixels but the duck stands in world units. For town 1, (-580, -230) plus
        // (196, -156) is (-384, -386), which becomes (-3.84, -3.86).
        var feet = (Places[town - 1] + DuckBesideTown) / Sprite.UnitPixels;
        DuckPicture.InSlot(0).StandingAt(feet.X, feet.Y, -DuckScale).WithShadow();
    }
}
