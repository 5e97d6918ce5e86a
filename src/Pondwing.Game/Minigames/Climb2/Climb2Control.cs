/*
 * Runs the duck through three states: on the cliff, in a cave and fallen. Trigger callbacks note a
 * cave's mouth or report a snow hit to Climb2System, while key and button requests set speed or
 * call inCave and outCave. OnFrame then turns speed into body velocity, lifts the camera and eases
 * the duck toward targetPos. Once duckFall switches gravity on, OnFrame stops after the height
 * score and ButtonClick does nothing.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames.Climbing;
using Pondwing.Game.Shell;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Climb2;

/// <summary>The duck on the cliff: it climbs, steps in and out of caves, and falls when snow hits it.</summary>
public sealed partial class Climb2Control : Component
{
    public const float ClimbSpeed = 2;

    private const float PointsPerUnit = 10;
    private const float CloudSink = 0.05f;
    private const float Easing = 0.25f;
    private const float BelowCaveSpot = 0.15f;
    private const float FallDrift = -0.5f;

    private readonly RookAPI_LiveOnFrame frame = new();

    /// <summary>The duck's picture.</summary>
    public required SceneObject duck;

    public required SceneObject cloudGroup;

    /// <summary>The wanted vertical speed.</summary>
    public float speed;

    /// <summary>The duck is at a cave's mouth or in it; and it is in it.</summary>
    public bool caveActive, incave;

    private Climb2System sys = null!;
    private Body rig = null!;
    private Camera cam = null!;
    private BoxCollider box = null!;
    private SceneObject buttonIn = null!, buttonOut = null!;
    private Vector3 cavePos, targetPos;
    private float lastX;

    /// <summary>
    /// Gravity doubles as the fallen flag, so the body's gravity scale must be 0 until duckFall
    /// sets it to 1. OnStart must have filled rig before this is read.
    /// </summary>
    public bool HasFallen => rig.GravityScale > 0;

    private Animator Animator => duck.Require<DuckSpriteAnimationControl>().Animator;

    public void inCave()
    {
        (speed, rig.Velocity, box.IsTrigger, incave) = (0, Vector2.Zero, true, true);
        // Kept so that outCave can send the duck back to its column on the cliff.
        lastX = Transform.Position.X;
        targetPos = new Vector3(cavePos.X, cavePos.Y - BelowCaveSpot, 0);
        Sound.Play(Cue.Whoosh, volume: 0.6f);
        Snow.Burst(Transform.Position.XY, scale: 0.7f);
    }

    public void outCave()
    {
        (box.IsTrigger, incave) = (false, false);
        targetPos = Transform.Position with { X = lastX };
        Sound.Play(Cue.Jump, volume: 0.6f);
    }

    public void duckFall()
    {
        (rig.Velocity, rig.GravityScale, speed) = (new Vector2(FallDrift, 0), 1, 0);

        // A duck that was holding still has a stopped animator.
        Animator.Speed = 1;
        setPlay(duck, ActingList.fall, 1);
        Sound.Play(Cue.Fall);
    }

    protected override void OnStart()
    {
        sys = Stage.Require(SpawnerSystem.ObjectName).Require<Climb2System>();
        (rig, box, cam) = (Owner.Require<Body>(), Owner.Require<BoxCollider>(), CameraFinder.main);
        (buttonIn, buttonOut) = (Stage.Require(InButton), Stage.Require(OutButton));
        targetPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        float height = Transform.Position.Y * PointsPerUnit;
        MinigameInformationUI.score = Scalar.Nearest(MathF.Max(height, MinigameInformationUI.score));
        if (HasFallen)
        {
            return;
        }

        ReadKeys();
        Pose();
        if (speed < 0)
        {
            frame.GetPosOnFrame(box.Bounds);
            Log.Debug($"j.bottom = {frame.bottom}");
            speed = frame.bottom <= 0 ? 0 : speed;
        }

        // Averaging with the present velocity softens starts and stops: from rest with a speed of
        // 2 it goes 1, 1.5, 1.75 and so on.
        rig.Velocity = new Vector2(0, (rig.Velocity.Y + speed) / 2);
        var position = Transform.Position;
        // The camera is only ever raised here, so climbing back over height already gained adds no
        // score and does not sink the clouds.
        if (speed > 0 && cam.Transform.Position.Y < position.Y)
        {
            cam.Transform.SetPosY(position.Y);
            sys.AddScore();
            cloudGroup.Transform.MoveY(-CloudSink);
        }

        (buttonIn.IsActive, buttonOut.IsActive) = (!incave, incave);
        // In a cave the whole position eases toward targetPos; outside only x does, which leaves
        // the height to the body's velocity. A quarter of the gap closes each frame: 1, 0.75,
        // 0.56.
        Transform.Position = Vector3.Lerp(position, incave ? targetPos : position with { X = targetPos.X }, Easing);
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        // A cave's first child marks the spot that inCave aims for, so a cave must have a child.
        if (other.Owner.Name == Climb2System.CaveName)
        {
            (caveActive, cavePos) = (true, other.Owner.Children[0].Transform.Position);
        }
        else if (other.Owner.Name == Climb2System.SnowName && !HasFallen)
        {
            Sound.Play(Cue.Hit);
            Snow.Burst(Transform.Position.XY, scale: 1.6f);
            Effects.Stars(Transform.Position.XY);
            sys.GameOver();
        }
    }

    /// <summary>
    /// Leaving a cave clears the flag; leaving anything else keeps it as it was.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => caveActive &= other.Owner.Name != Climb2System.CaveName;

    private void Pose()
    {
        // On the cliff, holding still is the climbing act with its animator stopped; in a cave the
        // duck stands and the animator runs.
        bool holdsStill = speed == 0 && !incave;
        setPlay(duck, speed == 0 && incave ? ActingList.stand : ActingList.climb, holdsStill ? 1 : 0);
        Animator.Speed = holdsStill ? 0 : 1;
    }
}
