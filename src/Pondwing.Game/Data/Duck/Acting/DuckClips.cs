using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Data;

/// <summary>Gives each acting state its motion, and turns the motions into clips for the duck's joints.</summary>
internal static class DuckClips
{
    /// <summary>How much of a stretch in height comes off the width, so that the duck keeps its bulk.</summary>
    private const float Bulk = 0.7f;

    // A raised near wing stays low and slides back, which keeps it off the face.
    private const float WingLift = 0.75f;
    private const float ShoulderGive = 0.26f;

    /// <summary>The hips go with the legs, which are too short for a good stride on their own.</summary>
    private const float HipGivePerDegree = 0.002f;

    private static readonly (string Path, Channel Channel, Func<DuckPose, float> Value)[] Tracks =
    [
        (DuckMaster.Whole, Channel.X, pose => pose.X),
        (DuckMaster.Whole, Channel.Y, pose => pose.Y + (pose.Stretch * DuckPicture.FeetDepth)),
        (DuckMaster.Whole, Channel.Angle, pose => pose.Tilt),
        (DuckMaster.Whole, Channel.ScaleX, pose => 1 - (pose.Stretch * Bulk)),
        (DuckMaster.Whole, Channel.ScaleY, pose => 1 + pose.Stretch),
        (DuckMaster.Body, Channel.Y, pose => -pose.Crouch),
        (DuckMaster.Body, Channel.Angle, pose => -pose.Lean),
        (DuckMaster.Neck, Channel.Angle, pose => pose.Head),
        (DuckMaster.Jaw, Channel.Angle, pose => -pose.Jaw),
        (DuckMaster.Scalp, Channel.Angle, pose => pose.Hat),
        (DuckMaster.Shoulder, Channel.Angle, pose => -MathF.Min(pose.Wing, pose.Wing * WingLift)),
        (DuckMaster.Shoulder, Channel.X, pose => -ShoulderGive * Scalar.Clamp01(pose.Wing / 90)),
        (DuckMaster.Shoulder, Channel.ScaleX, pose => 1 + pose.Reach),
        (DuckMaster.FarShoulder, Channel.Angle, pose => -pose.FarWing),
        (DuckMaster.FarShoulder, Channel.ScaleX, pose => 1 + pose.Reach),
        (DuckMaster.NearLeg, Channel.Angle, pose => pose.Leg),
        (DuckMaster.NearLeg, Channel.X, pose => pose.Leg * HipGivePerDegree),
        (DuckMaster.FarLeg, Channel.X, pose => pose.FarLeg * HipGivePerDegree),
        (DuckMaster.FarLeg, Channel.Angle, pose => pose.FarLeg),
    ];

    /// <summary>
    /// Each state, with the state that the duck settles into once it has played. A state that settles into itself
    /// loops, and one that settles into nothing holds its last pose.
    /// </summary>
    private static readonly (ActingList State, DuckMotion Motion, ActingList? Settles)[] States =
    [
        (ActingList.stand, GroundMotions.Stand, ActingList.stand),
        (ActingList.run, GroundMotions.Run, ActingList.stand),
        (ActingList.fall, GroundMotions.Fall, null),
        (ActingList.eat, GroundMotions.Eat, ActingList.stand),
        (ActingList.lookUp, GroundMotions.LookUp, null),
        (ActingList.lookDown, GroundMotions.LookDown, null),
        (ActingList.pre_jump, GroundMotions.PreJump, null),
        (ActingList.slide_down, GroundMotions.SlideDown, null),
        (ActingList.slide_up, GroundMotions.SlideUp, ActingList.stand),
        (ActingList.swim, WaterMotions.Swim, ActingList.swim),
        (ActingList.swimToDive, WaterMotions.SwimToDive, ActingList.diveLoop),
        (ActingList.diveLoop, WaterMotions.Dive, ActingList.diveLoop),
        (ActingList.diveLoop_still, WaterMotions.Drift, ActingList.diveLoop_still),
        (ActingList.diveToSwim, WaterMotions.DiveToSwim, ActingList.swim),
        (ActingList.jumpWing, AirMotions.Jump, null),
        (ActingList.standToFly, AirMotions.StandToFly, ActingList.flyLoop),
        (ActingList.flyLoop, AirMotions.Fly, ActingList.flyLoop),
        (ActingList.flyToStand, AirMotions.FlyToStand, ActingList.stand),
        (ActingList.standToFlyUp, AirMotions.StandToFlyUp, ActingList.flyUpLoop),
        (ActingList.flyUpLoop, AirMotions.FlyUp, ActingList.flyUpLoop),
        (ActingList.climb, ClimbingMotions.Wall, null),
        (ActingList.climbRope_still, ClimbingMotions.RopeStill, ActingList.climbRope_still),
        (ActingList.climbRope_up, ClimbingMotions.RopeUp, ActingList.climbRope_still),
        (ActingList.climbRope_down, ClimbingMotions.RopeDown, ActingList.climbRope_still),
        (ActingList.area1_p1, StoryMotions.Wave, ActingList.stand),
        (ActingList.area4_C_p3, StoryMotions.Shiver, ActingList.stand),
        (ActingList.area4_C_p5, StoryMotions.Cheer, ActingList.stand),
        (ActingList.area502_B_p2, StoryMotions.Startle, ActingList.stand),
        (ActingList.area502_B_p3, StoryMotions.Mope, ActingList.stand),
        (ActingList.area6_p1, StoryMotions.Talk, ActingList.stand),
        (ActingList.area6_p7, StoryMotions.Dance, ActingList.stand),
    ];

    private static readonly Dictionary<string, string?> Sequels = States
        .Where(entry => entry.Settles != entry.State)
        .ToDictionary(entry => entry.State.ToString(), entry => entry.Settles?.ToString());

    /// <summary>The run loops too, and has a second name, for scenes that drive the animator themselves.</summary>
    public static AnimationSet All { get; } = new(
    [
        .. States.Select(entry => Clip(
            entry.State.ToString(), entry.Motion, entry.Settles == entry.State || entry.State == ActingList.run)),
        Clip("run loop", GroundMotions.Run, loops: true),
    ]);

    /// <summary>The other state that a finished state gives way to, if any.</summary>
    public static string? SequelOf(string state) => Sequels.GetValueOrDefault(state);

    private static AnimationClip Clip(string name, DuckMotion motion, bool loops)
    {
        var seconds = motion.Keys[^1].Time;
        var clip = new AnimationClip(name, seconds, loops);
        foreach (var (path, channel, value) in Tracks)
        {
            var points = motion.Keys.Select(key => (key.Time / seconds, value(key.Pose)));
            clip.Track(path, channel, Curve.Smooth([.. points]));
        }

        return clip;
    }
}
