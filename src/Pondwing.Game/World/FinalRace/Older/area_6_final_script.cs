using Pondwing.Game.Data;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>
/// Runs the older final race: the countdown, the steering of the duck's body, which it follows, and the way to the
/// lose panel.
/// </summary>
public sealed partial class area_6_final_script : Component
{
    // The objects that the race finds by name.
    public const string Player = "player", Picture = "DuckMasterPlayer", Boss = "Final Boss", CountdownHolder = "cdpos";

    // The values of delayend that are no countdown.
    public const float Running = -1, Losing = -2, Over = -3;

    public const float PictureScale = 0.2f;

    /// <summary>How far the controller is above the body, and the foot sensor below it.</summary>
    public const float Offset = 0.5f;

    private const float StartSeconds = 4;
    private const float JumpCoolDown = 0.25f;
    private const float Braking = 0.2f;

    /// <summary>Seconds from a death to the lose panel, or else one of the states above.</summary>
    public static float delayend = Running;

    /// <summary>How the race is being lost, once it is.</summary>
    public static Defeat defeat;

    public float xSpeed = 5;
    public float jumppower = 500;

    /// <summary>Whether the on-screen buttons are held.</summary>
    public bool keyright, keyleft;

    public required SceneObject movebody, checkOnGround, checkLeft, checkRight;

    /// <summary>Where the side sensors are from the controller: to either side, and upward.</summary>
    public required float sensorFar, sensorSlope;

    public Body rb = null!;

    /// <summary>The body of the piece that the duck stands on, if that has one.</summary>
    public Body? currentGround;

    public a6footscript groundReport = null!;
    public a6LRscript leftReport = null!, rightReport = null!;

    /// <summary>The horizontal speed that is wanted, with that of the ground.</summary>
    public float sumspeed;

    public float direction;
    public SceneObject startcount = null!;
    public float delaystart = StartSeconds;

    /// <summary>An on-screen button is pressed: "left", "right" or "up".</summary>
    public void arrowdown(string d)
    {
        switch (d)
        {
            case "up" when groundReport.ground: Jump(); break;
            case "left": keyleft = true; Face(-1); break;
            case "right": keyright = true; Face(1); break;
        }
    }

    public void arrowup(string d) => (keyleft, keyright) = (keyleft && d != "left", keyright && d != "right");

    /// <summary>Ends the race as lost.</summary>
    internal static void ShowLosePanel()
    {
        delayend = Over;
        LosePanel.Show(defeat);
    }

    protected override void OnStart()
    {
        (delayend, defeat, currentGround, rb) = (Running, Defeat.Beaten, null, movebody.Require<Body>());
        groundReport = checkOnGround.Add(new a6footscript { body = Owner, mbody = movebody });
        leftReport = AddSideSensor(checkLeft, -sensorFar);
        rightReport = AddSideSensor(checkRight, sensorFar);
        startcount = Templates.Spawn(StartingCountdown.Template, CentreCountdown());
        (delaystart, rb.FreezeRotation) = (StartSeconds, true);

        var movers = Stage.Require(Boss).GetAllInChildren<WaypointMover>();
        Log.Info(movers.Count.ToText());
        movers[0].Pause();
    }

    protected override void OnStep()
    {
        Log.Debug($"********** delayend ********** {delayend}");
        if (delayend == Losing)
        {
            ShowLosePanel();
        }
        else if (delayend > Running)
        {
            delayend = delayend > Clock.StepDelta ? delayend - Clock.StepDelta : Losing;
        }
        else if (delayend != Over)
        {
            Race();
        }
    }

    private static SceneObject CentreCountdown()
    {
        var holder = Stage.Require(CountdownHolder);
        holder.Transform.SetPos(CameraFinder.main.Transform.Position.XY);
        return holder;
    }

    private static void Face(float side) => Stage.Require(Picture).Scaled(side * PictureScale, PictureScale);

    private a6LRscript AddSideSensor(SceneObject sensor, float far) =>
        sensor.Add(new a6LRscript { body = Owner, foot = checkOnGround, far = far, slope = sensorSlope });

    private void Race()
    {
        var countdown = CentreCountdown().Transform;
        delaystart -= Clock.StepDelta;
        if (delaystart <= 0 && countdown.LocalScale != Vector3.Zero)
        {
            Stage.Require(Boss).Require<WaypointMover>().Resume();
            countdown.LocalScale = Vector3.Zero;
            rb.Wake();
            rb.FreezeRotation = false;
        }

        Transform.SetPos(rb.Position.AddY(Offset));
        if (countdown.LocalScale == Vector3.Zero)
        {
            checkOnGround.Transform.SetPos(rb.Position.AddY(-Offset));
            Steer();
        }
    }

    private void Steer()
    {
        var (right, left) = (Keyboard.IsHeld(Key.Right) || keyright, Keyboard.IsHeld(Key.Left) || keyleft);
        direction = left && !leftReport.ground ? -1 : right && !rightReport.ground ? 1 : 0;
        if (direction != 0)
        {
            Face(direction);
        }

        direction = left && right ? 0 : direction;
        setPlay(Stage.Require(Picture), direction == 0 ? ActingList.stand : ActingList.run, 0);

        sumspeed = direction * xSpeed;
        if (currentGround is not null)
        {
            sumspeed += currentGround.Velocity.X;
            Log.Debug($"{currentGround.Owner.Name},{currentGround.Velocity.X}");
        }

        rb.Velocity = rb.Velocity with { X = direction == 0 ? float.Lerp(rb.Velocity.X, sumspeed, Braking) : sumspeed };

        groundReport.delay -= Clock.StepDelta;
        if (Keyboard.IsHeld(Key.Up) && groundReport.ground && groundReport.delay < 0)
        {
            Jump();
            groundReport.delay = JumpCoolDown;
        }
    }

    private void Jump()
    {
        rb.AddForce(new Vector2(0, jumppower));
        groundReport.ground = false;
        FinalRaceEffects.TakeOff(rb.Position.AddY(-Offset));
    }
}
