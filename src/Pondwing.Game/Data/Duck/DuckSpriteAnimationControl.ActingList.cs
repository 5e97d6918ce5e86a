namespace Pondwing.Game.Data;

public sealed partial class DuckSpriteAnimationControl
{
    /// <summary>The acting states of a duck. Each name is also the name of the animator's state.</summary>
    public enum ActingList
    {
        run,
        fall,
        eat,
        stand,
        swim,
        swimToDive,
        diveLoop,
        diveToSwim,
        standToFly,
        flyLoop,
        flyToStand,
        climb,
        standToFlyUp,
        flyUpLoop,
        lookUp,
        lookDown,
        jumpWing,

        /// <summary>Waves hello.</summary>
        area1_p1,

        /// <summary>Shivers.</summary>
        area4_C_p3,

        /// <summary>Jumps for joy.</summary>
        area4_C_p5,

        /// <summary>Starts back in fright.</summary>
        area502_B_p2,

        /// <summary>Hangs its head.</summary>
        area502_B_p3,

        /// <summary>Talks.</summary>
        area6_p1,

        /// <summary>Dances.</summary>
        area6_p7,
        climbRope_still,
        climbRope_up,
        climbRope_down,
        diveLoop_still,
        pre_jump,
        slide_up,
        slide_down,
    }
}
