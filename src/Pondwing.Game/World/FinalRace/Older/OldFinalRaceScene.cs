/*
 * Puts the race together in one pass: the course first, then the duck, the boss, the goal and the
 * panels on the canvas. From then on area_6_final_script runs it. It finds the boss, the countdown
 * holder and the duck's picture by name, so these objects must bear the names in its constants.
 * The outcome passes through its static delayend, which a6_ending and area6_deathhit also set.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;
using static Pondwing.Game.World.area_6_final_script;

namespace Pondwing.Game.World;

/// <summary>
/// The fairground's own race against the fire duck, who here keeps a steady pace whatever the player does.
/// </summary>
public sealed class OldFinalRaceScene : IScene
{
    public const string Name = "Old Final Race";
    public const float RunSpeed = 5;

    private const float CameraLead = 3.5f;
    private const float CameraY = 1.8f;
    private const float DuckScale = 0.56f;
    private const float Gravity = 1.7f;
    private const float BossSpeed = 3.15f;
    /// <summary>
    /// The duck starts at x 0, so the boss leads by 8. A duck that never stops gains 5 - 3.15 =
    /// 1.85 a second and draws level after about 4.3 seconds.
    /// </summary>
    private const float BossStartX = 8;
    private const float BossY = 4.7f;
    private const int SensorLayer = 9;

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Fairground);
        Sound.Music(Tune.FinalRace);
        var camera = Camera.Create().Owner;
        camera.Transform.SetPos(new Vector2(CameraLead, CameraY));
        Scenery.Backdrop(theme, 0);
        OldFinalRaceLevel.Build(theme);
        LavaCourse.AddBarrier(-5);
        // The controller keeps this holder at the camera's centre and hangs the countdown on it.
        // Its scale turning zero is what marks the race as started.
        _ = new SceneObject(CountdownHolder);

        var controller = AddDuck();
        camera.Add(new SideView(controller.Transform, CameraLead));
        // The mover must sit on the boss object itself, because the controller pauses it at the
        // start and resumes it there after the countdown.
        var boss = FinalRaceDressing.FlyingRival(Boss).With(
            new Body { Kind = BodyKind.Kinematic },
            new CircleCollider { IsTrigger = true },
            new WaypointMover { Points = [.. BossRoute()], Speed = BossSpeed });

        var groundY = OldFinalRaceLevel.Ledges[^1].Top;
        FinalRaceDressing.AddFinish(OldFinalRaceLevel.FinishX, groundY);
        LavaCourse.Zone("Goal", new Rect(OldFinalRaceLevel.FinishX + Offset, groundY, 2, 10)).Add<a6_ending>();

        var canvas = Widgets.Overlay();
        FinalRaceDressing.AddProgress(canvas, controller.Transform, boss.Transform, OldFinalRaceLevel.FinishX);
        AddControls(canvas, controller);
        // The race begins with Beaten as its defeat, and area6_deathhit puts its own in place of
        // it, so a duck that was hit gets that text even if the boss then reaches the goal.
        LosePanel.Add(
            canvas,
            new Dictionary<Defeat, string>
            {
                [Defeat.Beaten] = "\"Best ride at the fair! Again?\"\n\n"
                    + "The boss got to the goal first. Spouts and cannons shake before they fire. Barrels sink!",
                [Defeat.Lava] = "\"Splash! Mind the gaps!\"\n\n"
                    + "Your duck fell into the lava. Barrels sink, so hop off them quickly!",
                [Defeat.Fireball] = "\"Ouch, that one was hot!\"\n\n"
                    + "A fireball hit your duck. Spouts and cannons shake before they fire.",
            },
            "ARCADE",
            selectminigamescene.Scene);
    }

    private static IEnumerable<Vector2> BossRoute()
    {
        // The last point lies at least 2 past the finish, which takes the boss into the goal zone
        // that begins 0.5 past it.
        for (var x = BossStartX; x < OldFinalRaceLevel.FinishX + 3; x++)
        {
            // The height swings between 4.2 and 5.2; at x 8 it is 4.7 + 0.5 * sin 4, about 4.32.
            yield return new Vector2(x, BossY + (0.5f * MathF.Sin(x / 2)));
        }
    }

    private static area_6_final_script AddDuck()
    {
        // The body may roll, so the picture and the sensors are not its children.
        var body = new SceneObject(Player).At(0, Offset).With(
            new Body { GravityScale = Gravity, Continuous = true },
            new CircleCollider { Radius = Offset, Friction = 0 });
        var controller = new SceneObject("Controller").At(0, 2 * Offset);
        // Lifts the picture so that its feet meet the bottom of the body's circle, 1 below the
        // controller. Face resets the picture's own scale to 0.2 at each turn, so the stand
        // carries the remaining 0.56 / 0.2 = 2.8.
        var stand = new SceneObject("Stand", controller).At(0, (DuckPicture.FeetDepth * DuckScale) - (2 * Offset))
            .Scaled(DuckScale / PictureScale);
        DuckPicture.Player(FinalRaceDressing.DuckOrder, stand).Scaled(PictureScale).Name = Picture;

        // A sensor takes whatever it meets for ground, so it is to meet nothing else.
        PhysicsWorld.SetLayersCollide(SensorLayer, SensorLayer, collide: false);
        PhysicsWorld.SetLayersCollide(SensorLayer, body.Layer, collide: false);
        return controller.Add(new area_6_final_script
        {
            xSpeed = RunSpeed,
            movebody = body,
            checkOnGround = Sensor("Foot", new Vector2(0.8f, 0.16f)),
            checkLeft = Sensor("Left Side", new Vector2(0.1f, 0.3f)),
            checkRight = Sensor("Right Side", new Vector2(0.1f, 0.3f)),
            sensorFar = Offset,
            sensorSlope = -Offset,
        });
    }

    /// <summary>
    /// It waits in the air until the race puts it in its place, so that no button jumps before the start.
    /// </summary>
    private static SceneObject Sensor(string name, Vector2 size) =>
        new SceneObject(name) { Layer = SensorLayer }.At(0, 2)
        .With(new Body { Kind = BodyKind.Kinematic }, new BoxCollider { Size = size, IsTrigger = true });

    private static void AddControls(SceneObject canvas, area_6_final_script controller)
    {
        // The arrow's name is also the word that arrowdown and arrowup compare, so it must be
        // "left", "right" or "up".
        SceneObject Arrow(string arrow, Icon icon, string colour)
        {
            var button = canvas.Picture(arrow, $"ui/round_{colour}", 170, 170).Owner;
            button.Symbol(icon, 100).At(0, 6);
            return button.ActsWhileHeld(() => controller.arrowdown(arrow), () => controller.arrowup(arrow));
        }

        Arrow("left", Icon.Left, "blue").Pin(Alignment.BottomLeft, 30, 20);
        Arrow("right", Icon.Right, "blue").Pin(Alignment.BottomLeft, 220, 20);
        Arrow("up", Icon.Up, "green").Pin(Alignment.BottomRight, 30, 20);
        FinalRaceDressing.AddKeys(canvas, spaceJumps: false);
    }
}
