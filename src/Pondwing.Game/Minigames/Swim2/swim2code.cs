using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Swim2;

/// <summary>The cave swim, on the main camera: steers the duck, follows it and lays the cave ahead of it.</summary>
public sealed partial class swim2code : Component
{
    public const string DuckName = "player", BubbleName = "buble", HintName = "touch screen to";

    /// <summary>The duck's turn when it swims level.</summary>
    public const float Level = -90;

    private const float RisingDegreesPerSecond = 225, SinkingDegreesPerSecond = 75;

    /// <summary>The sine of the steepest heading.</summary>
    private const float Steepest = 0.9f;

    /// <summary>The duck's distance from the view's left edge, as a share of the view's width.</summary>
    private const float DuckPlace = 0.125f;

    private const float CameraEasing = 0.125f;

    /// <summary>The game has ended, and the duck is held still.</summary>
    public static bool pause;

    /// <summary>The swimming speed, what each piece passed adds to it, and its limit.</summary>
    public float speedhard = 2, speed_per_deep = 0.1f, speed_max = 5;

    public float score, scorePerSec = 1;

    /// <summary>Seconds until the player may steer, and until the bubble bursts.</summary>
    public float delaycontrol = 10, bubleimmo = 8;

    /// <summary>The control is held.</summary>
    public bool up;

    /// <summary>The duck's turn in degrees: a quarter turn less than its heading.</summary>
    public float currentAng = Level;

    private SceneObject player = null!;
    private Body rg = null!;

    /// <summary>The duck's turn after some time with the control held or let go.</summary>
    public static float Steered(float angle, bool held, float deltaTime)
    {
        if (held && Vectors.FromHeading(angle + 3 - Level).Y < Steepest)
        {
            angle += deltaTime * RisingDegreesPerSecond;
        }

        bool maySink = Vectors.FromHeading(angle - 1 - Level).Y > -Steepest;
        return maySink ? angle - (deltaTime * SinkingDegreesPerSecond) : angle;
    }

    public void press()
    {
        up = true;
        Stage.Find(HintName)?.Destroy();
        Sound.Play(Cue.Bubble, volume: 0.35f);
    }

    public void release() => up = false;

    protected override void OnStart()
    {
        pause = false;
        if (AssignControl.keyboard)
        {
            Stage.Require(HintName).Require<Label>().Text = "Click to Swim Up";
        }

        player = Stage.Require(DuckName).With(new playerCheck());
        OpenCave();
        rg = Owner.Require<Body>();
    }

    protected override void OnFrame()
    {
        var body = player.Require<Body>();
        if (pause)
        {
            body.Velocity = Vector2.Zero;
            return;
        }

        if ((bubleimmo -= Clock.Delta) < 0)
        {
            Stage.Find(BubbleName)?.Destroy();
        }

        var place = player.Transform.Position;
        Stage.Find(HintName)?.Transform.SetPos(Camera.Main!.WorldToScreen(place - Vector3.UnitY));

        delaycontrol = MathF.Max(0, delaycontrol - Clock.Delta);
        if (delaycontrol == 0)
        {
            currentAng = Steered(currentAng, up, Clock.Delta);
        }

        float heading = currentAng - Level;
        player.Transform.Angle = currentAng;
        Stage.Require("DuckMaster").At(place.XY).Turned(heading);
        body.Velocity = speedhard * Vectors.FromHeading(heading);

        score += Clock.Delta * scorePerSec;
        MinigameInformationUI.Show(score);
    }

    protected override void OnStep()
    {
        var (duck, eye) = (player.Transform.Position, Transform.Position);
        float lead = 2 * aspectset.horzExtent * (0.5f - DuckPlace);
        if (duck.X + lead > eye.X)
        {
            eye.X = duck.X + lead;
        }
        else
        {
            rg.Velocity = Vector2.Zero;
        }

        eye.Y += (duck.Y - eye.Y) * CameraEasing;
        Transform.Position = eye;
    }

    /// <summary>Ends the game when the duck touches anything without its bubble.</summary>
    public sealed class playerCheck : Component
    {
        private const float ScorePerExperience = 3;

        protected override void OnCollisionEnter(Collision collision) => OnCollisionStay(collision);

        // A duck that lies on the floor as its bubble bursts makes no new contact.
        protected override void OnCollisionStay(Collision collision)
        {
            if (pause || Stage.Find(BubbleName) is not null)
            {
                return;
            }

            pause = true;
            Sound.Play(Cue.Hit);
            MinigameEnd.Finish(AccessData.Skill.swim, MinigameInformationUI.score / ScorePerExperience, Exit.AtOnce);
        }
    }
}
