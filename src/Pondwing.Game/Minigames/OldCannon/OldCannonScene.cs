/*
 * Builds the whole stage in one pass, then leaves play to the components it wires together. Each
 * entry of Levels becomes an object whose parts are found by name, while one duck and one cannon
 * serve all of them. A press while the game waits goes through ClickController to SceneController,
 * which shows the current level; the space key then fires. A hit noticed by DuckController or
 * Obstacle reports its score to ChangeScene, which stops the clock until the next press. These
 * components refer to one another in a ring, so Build creates them first and fills in the
 * remaining links afterwards.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Sky;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.miniGameDuckFlyThree;

/// <summary>Big Top Cannon: the fair's older cannon, three shots at three drums, fired by the space key.</summary>
public sealed class OldCannonScene : IScene
{
    public const string Name = "Old Cannon";
    public const string Art = "minigames/oldcannon/";
    public const float GroundY = -3.2f;
    /// <summary>
    /// In world units: it goes on the duck's body, which is unscaled and separate from the picture,
    /// so DuckScale does not affect it.
    /// </summary>
    public const float DuckRadius = 0.36f;

    private const float ViewHalfHeight = 5;
    private const float DuckScale = 0.46f;
    private const float BarrelScale = 0.85f, StandScale = 0.7f, DrumScale = 0.62f, SpikesScale = 0.75f;

    /// <summary>The barrel turns about a point this high above the ground.</summary>
    private const float PivotHeight = 1.05f;

    /// <summary>The drum's top stands this high above the ground.</summary>
    private const float DrumHeight = 0.92f;

    /// <summary>
    /// With the offsets added below, the stand gets 21, the barrel 20, the duck 19, the dots 15,
    /// the spikes 6 and the drum 5.
    /// </summary>
    private const int BarrelOrder = 20, DotOrder = 15, PropsOrder = 5;

    /// <summary>Each level: where its cannon and drum stand, and the spiked poles in the way.</summary>
    public static readonly IReadOnlyList<(float CannonX, float TargetX, Vector2[] Spikes)> Levels =
    [
        (-6.6f, 2.6f, []),
        (-6.8f, 4.4f, [new(-0.6f, GroundY)]),
        (-7, 6.2f, [new(-0.4f, GroundY), new(3.4f, GroundY)]),
    ];

    /// <summary>The spiked ball atop a pole, in the world.</summary>
    public const float SpikesRadius = 0.7f * SpikesScale;

    /// <summary>
    /// Measured before scaling. Times SpikesScale, the pole is 1.35 high and 0.33 wide in the
    /// world, and the ball's middle is 1.785 above the foot.
    /// </summary>
    private const float PoleHeight = 1.8f, PoleWidth = 0.44f, BallHeight = 2.38f;

    /// <summary>The pole of spikes that stand at a place on the ground, in the world.</summary>
    public static Rect SpikesPole(Vector2 foot) =>
        new(foot.X - (PoleWidth * SpikesScale / 2), foot.Y, PoleWidth * SpikesScale, PoleHeight * SpikesScale);

    public static Vector2 SpikesBall(Vector2 foot) => foot.AddY(BallHeight * SpikesScale);

    /// <summary>
    /// Levels count from 0 here, so PivotOf(0) is (-6.6, -2.15). Barrel and duck share this point,
    /// which puts the duck at the barrel's turning point when the scene opens.
    /// </summary>
    public static Vector2 PivotOf(int level) => new(Levels[level].CannonX, GroundY + PivotHeight);

    /// <summary>
    /// The drum's own position. DuckController scores only the distance across from its X, so
    /// DrumHeight can change without altering the points for a given distance.
    /// </summary>
    public static Vector2 BullseyeOf(int level) => new(Levels[level].TargetX, GroundY + DrumHeight);

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Fairground);
        Camera.Create(ViewHalfHeight);
        Scenery.Backdrop(theme, GroundY);
        var props = Scenery.Props(theme, GroundY, -14, 14, PropSize.Medium);
        (props.Spacing, props.Scale) = (1.6f, 0.6f);
        Scenery.Ground(theme, GroundY);
        new SceneObject(DuckController.TerrainName).At(0, GroundY - 5)
            .Add(new BoxCollider { Size = new Vector2(80, 10) });

        var canvas = MinigameFrame.Add(coins: false);
        var score = canvas.Title("ScoreText", "", 1000, 150, 96).Coloured(Palette.Gold).At(0, 290);
        // Placed under the score text's object, so SceneController shows and hides both with one
        // switch.
        score.Owner.Title("Prompt", "Click to go on", 700, 70, 36).At(0, -115);
        var fire = canvas.Group("FireButton", 420, 110).Pin(Alignment.BottomRight, 40, 30);
        fire.KeyCap("SPACE", 200).At(-95, 0);
        fire.Title("Fire", "FIRE!", 180, 80, 44).At(115, 0).Coloured(Palette.Gold);

        // Built before the components, because their required fields take the "Base", "Cannon" and
        // "Target" children of the first level.
        var levels = Enumerable.Range(0, Levels.Count).Select(AddLevel).ToArray();
        var picture = MinigameFrame.Duck(order: BarrelOrder - 1).Scaled(DuckScale).Acting(ActingList.diveLoop_still);
        // The player tag is what Obstacle checks before it ends a level. As the collider is a
        // trigger, hits arrive through OnTriggerEnter without a contact point.
        var body = new SceneObject("Character").Tagged(SetNames.PlayerTag).At(PivotOf(0)).With(
            new Body { Kind = BodyKind.Kinematic },
            new CircleCollider { Radius = DuckRadius, IsTrigger = true });

        var scenes = new SceneObject("SceneController").Add(new SceneController
        {
            sceneOne = levels[0],
            sceneTwo = levels[1],
            sceneThree = levels[2],
            scoreText = score,
        });
        // The area's own click action is empty because aiming needs the press and the release
        // separately; HoldAction passes both on.
        var clicker = canvas.ClickArea("Clicker", () => { }).Owner;
        var click = clicker.Add(new ClickController { CannonBase = levels[0].Child("Base"), sceneController = scenes });
        clicker.Add(new HoldAction(click.Pressed, click.Released));

        var duck = body.Add(new DuckController { duck = picture, target = levels[0].Child(DuckController.TargetName) });
        // Comes after the click area and the duck, since it takes both. The dot it receives as its
        // point waits at y -60, far below a view only 5 units high from its middle.
        var cannon = scenes.Owner.Add(new CannonController
        {
            cannon = levels[0].Child("Cannon"),
            clicker = click,
            duck = picture,
            FireButton = fire,
            trail = picture.Add(SkyEffects.Slipstream(0.4f)),
            duckController = duck,
            sceneController = scenes,
            point = Pictures.Create(SkyEffects.Dot, DotOrder).At(0, -60).Scaled(1.2f).Tinted(Palette.Gold),
            pointCount = 4,
        });
        (duck.sceneController, duck.cannonController, cannon.trail!.Enabled) = (scenes, cannon, false);
        (scenes.cannon, scenes.duck) = (cannon, duck);
        // AddLevel runs before the SceneController exists, so its obstacles still lack one, and
        // they read it on the first touch. Inactive objects are searched too, so the link does not
        // depend on which level is showing.
        foreach (var level in levels)
        {
            level.GetAllInChildren<Obstacle>(includeInactive: true).ForEach(obstacle => obstacle.sceneController = scenes);
        }
    }

    private static SceneObject AddLevel(int index)
    {
        var (cannonX, targetX, spikes) = Levels[index];
        var level = new SceneObject($"Level{index + 1}");
        Pictures.Create(Art + "stand", BarrelOrder + 1, level).Named("Base").At(cannonX, GroundY + 0.78f)
            .Scaled(StandScale);
        new SceneObject("Cannon", level).Showing(Art + "barrel", BarrelOrder).At(PivotOf(index)).Scaled(BarrelScale);

        var bullseye = BullseyeOf(index);
        // The collider scales with the picture: 3 wide becomes 1.86 in the world, and its top lies
        // 0.093 above the bullseye.
        Pictures.Create(Art + "drum", PropsOrder, level).Named(DuckController.TargetName).At(bullseye)
            .Scaled(DrumScale).With(new BoxCollider { Size = new Vector2(3, 1.5f), Offset = new Vector2(0, -0.6f) });
        Pictures.Create("minigames/fly3/pointer", PropsOrder, level).At(bullseye.AddY(1.4f)).Scaled(0.7f)
            .With(new Sway { Period = 1, Drift = new Vector2(0, 0.12f) });
        foreach (var foot in spikes)
        {
            var pole = Pictures.Create(Art + "spikes", PropsOrder + 1, level).Named("Spikes").At(foot)
                .Scaled(SpikesScale);
            // Dividing by SpikesScale cancels the picture's scale, leaving a ball of radius 0.525
            // in the world. DuckController gives no score of its own for a body with an Obstacle,
            // so without that component a hit would be handled there instead.
            pole.With(
                new BoxCollider { Size = new Vector2(PoleWidth, PoleHeight), Offset = new Vector2(0, PoleHeight / 2) },
                new CircleCollider { Radius = SpikesRadius / SpikesScale, Offset = new Vector2(0, BallHeight) },
                new Obstacle());
        }

        Widgets.WorldTitle(level, "Shot", $"SHOT {index + 1} OF {Levels.Count}", 500, 70, 38, 30).At(0, -4.35f);
        return level;
    }
}
