/*
 * Lays out the snowy cliff once, in Build. The terrain and the spawning system get templates here
 * and clone them during play. The duck's control is made before the system because the buttons
 * call it and the system shares its cloud group; the cloud templates are found later by name, not
 * passed on.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Climbing;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;
using static Pondwing.Game.Minigames.Climb2.Climb2Control;
using static Pondwing.Game.Minigames.Climb2.Climb2Pieces;

namespace Pondwing.Game.Minigames.Climb2;

/// <summary>Snowy Cliff: as high as the duck can get in a minute, sheltering in caves from the falling snow.</summary>
public sealed class Climb2Scene : IScene
{
    private const float ViewHalfHeight = 4.5f;
    private const float GroundY = -0.75f;
    private const float DuckScale = 0.6f;

    /// <summary>The timer shows no minutes.</summary>
    private const int Milliseconds = 59_000;

    /// <summary>Snow needs longer to come down than the duck does to climb from any cave to the next.</summary>
    private const float WidestCaveGap = 6.8f, NearestSnow = 27;

    private const float ScorePerFrame = 0.085f;
    private const float ButtonSize = 170;

    public void Build()
    {
        Glacier.Outdoors(ViewHalfHeight, GroundY).Transform.SetPosY(2);
        Scenery.Ground(Glacier.Theme, GroundY);
        Scenery.Props(Glacier.Theme, GroundY, left: -12, right: DuckX - 1.5f);
        // It is two units high and centred one below GroundY, so its top is level with the ground.
        // The duck's box starts with its lower edge at -0.65, just 0.1 above.
        new SceneObject("Foot").At(0, GroundY - 1).Add(new BoxCollider { Size = new Vector2(30, 2) });
        new SceneObject("Terrain").Add(new Climb2Terrain { cliffPref = Cliff() });
        AddClouds();

        var player = new SceneObject("Player").Tagged(SetNames.PlayerTag).At(DuckX, 0).With(
            new Body { GravityScale = 0, FreezeRotation = true }, new BoxCollider { Size = new Vector2(0.9f, 1.3f) });
        var control = player.Add(new Climb2Control
        {
            duck = MinigameFrame.Duck(player).Scaled(DuckScale).Acting(ActingList.climb),
            cloudGroup = new SceneObject("Cloud Group"),
        });

        var (canvas, shelf) = (MinigameFrame.Add(), SetPieces.Shelf());
        // The timer must sit on this same object, since the system looks for it on its own owner
        // as it starts. The first chance of snow comes after 5500 / 5000 = 1.1 seconds, later ones
        // every 5.5.
        new SceneObject(SpawnerSystem.ObjectName).With(MinigameFrame.AddTimer(canvas, Milliseconds), new Climb2System
        {
            genarateObsTime = 5500,
            chanceSpawnObstacle = 85,
            caveDistanceMin = 4.2f,
            caveDistanceMax = WidestCaveGap,
            snowDistanceMin = NearestSnow,
            snowDistanceMax = NearestSnow + 6,
            genarateCoinsTime = 2,
            coinDistanceMin = 4.5f,
            coinDistanceMax = 5.5f,
            exp = ScorePerFrame,
            cavePref = Cave(),
            snowPref = Avalanche(shelf),
            signPref = Sign(shelf),
            coinMaster = Coin.Create("coin", shelf).At(DuckX, 0).With(new Collectible()),
            caveGroup = new SceneObject("Cave Group"),
            cloudGroup = control.cloudGroup,
            player = player,
            canvas = Buttons(canvas, control),
        });
    }

    /// <summary>
    /// Returns the pad, not the whole canvas, so that the system hides just these buttons when a
    /// keyboard is in use.
    /// </summary>
    private static SceneObject Buttons(SceneObject canvas, Climb2Control control)
    {
        var pad = canvas.Group("Buttons", 2 * ButtonSize, 2 * ButtonSize).Pin(Alignment.BottomRight, 50, 40);
        Action Ask(string id) => () => control.ButtonClick(id);
        // Columns and rows are -1 or 1, which puts a face's middle 170 * 0.52 = 88.4 from the
        // pad's and leaves 6.8 between neighbours.
        SceneObject Face(string name, Icon icon, Tone tone, int column, int row) =>
            pad.RoundFace(name, icon, tone, ButtonSize).At(new Vector2(column, row) * ButtonSize * 0.52f);

        Face("Button Up", Icon.Up, Tone.Green, 1, 1).ActsWhileHeld(Ask(Up), Ask(Stop));
        Face("Button Down", Icon.Down, Tone.Green, 1, -1).ActsWhileHeld(Ask(Down), Ask(Stop));
        // In and Out lie on the same spot and act once a press, while Up and Down also need Stop
        // to end a hold.
        Face(InButton, Icon.Right, Tone.Orange, -1, 1).ActsOnPress(Ask(In));
        Face(OutButton, Icon.Left, Tone.Orange, -1, 1).ActsOnPress(Ask(Out));
        return pad;
    }
}
