/*
 * Turns a racer's flags and counters into one motion a frame: a body velocity, a picture angle and
 * an animation. OnFrame calls Move last, after the player's energy is spent, with the boost that
 * resulted. The first mode that applies wins, and its helper counts down its own delay and clears
 * its own flag, so a later frame falls through to the next mode.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

// The order of the modes decides what a racer does when several flags are set.
public sealed partial class PlayerClass
{
    private const float SlideEndSpeed = 2;
    private const float SlideBraking = 0.125f;
    private const float WallPush = 0.5f;
    private const float TakeOffSpeed = 6;
    private const float RollSpeedPerFrameSecond = 200;
    private const float RollTurnRate = 720;
    private const float RollEnd = 5;

    private void Move(float boost, SceneObject? flame)
    {
        var duck = Values;
        // Spending may have taken the energy below zero earlier in this frame, and this test
        // outranks all flags.
        if (duck.en <= 0)
        {
            Collapse();
        }
        else if (slopeStop)
        {
            RunOutOfSlide(boost * duck.run);
        }
        else if (slope)
        {
            Slide();
        }
        else if (stand)
        {
            Body.Velocity = Vector2.Zero;
            Play(ActingList.stand);
        }
        else if (drop)
        {
            // It just falls.
        }
        else if (wall)
        {
            // The small push to the right holds the racer against the wall as it climbs.
            Body.Velocity = new Vector2(WallPush, boost * duck.climb);
            picture.Turned(0);
            Play(ActingList.climb);
            // CarryFlame sets the flame level each frame, so it is turned upright again here.
            flame?.Turned(90);
        }
        else if (fly)
        {
            Body.Velocity = new Vector2(boost * baseflyspeed * duck.fly, basedropspeed);
            // OnFrame hides the wing before each move, so flight has to show it again.
            picture.Require<DuckSpriteAnimationControl>().showWing = true;
            Play(ActingList.flyLoop);
        }
        else if (swim)
        {
            Advance(boost * duck.swim);
            Play(ActingList.swim);
        }
        else if (jump)
        {
            WaitAndJump();
        }
        else if (jumpspeedduration > 0)
        {
            Advance(jumpspeed);
            jumpspeedduration -= Clock.Delta;
            picture.Turned(0);
        }
        else if (warp)
        {
            WaitAndWarp();
        }
        else if (roll > 1)
        {
            Roll();
        }
        else
        {
            Advance(boost * duck.run);
            picture.Turned(0);
            Play(ActingList.run);
        }
    }

    /// <summary>
    /// Keeps the vertical speed, so falls and jumps go on.
    /// </summary>
    private void Advance(float speed) => Body.Velocity = Body.Velocity with { X = speed };

    /// <summary>
    /// Shares slopeDelay with Slide. On the frame it runs out, the velocity stays as it was.
    /// </summary>
    private void RunOutOfSlide(float speed)
    {
        slopeDelay -= Clock.Delta;
        slopeStop = slopeDelay >= 0;
        if (slopeStop)
        {
            Advance(speed);
        }
    }

    private void Slide()
    {
        slopeDelay -= Clock.Delta;
        if (slopeDelay >= 0)
        {
            Body.Velocity = Vector2.Zero;
        }
        else
        {
            // Applied per frame, not per second. Braking closes an eighth of the gap to the end
            // speed: 10 becomes 9, then 8.125.
            slopeSpeed += slopeSlow ? (SlideEndSpeed - slopeSpeed) * SlideBraking : slopeAcc;
            Advance(slopeSpeed);
        }
    }

    private void WaitAndJump()
    {
        jumpdelay -= Clock.Delta;
        Advance(jumpdelay < 0 ? TakeOffSpeed : 0);
        if (jumpdelay < 0)
        {
            // Clearing both lets the next jump crouch again; from the next frame jumpspeedduration
            // can carry the racer on.
            Body.AddForce(new Vector2(0, jumppower));
            (jump, pre_jumping) = (false, 0);
            Play(ActingList.run);
            Sound.Play(Cue.Jump, IsPlayer ? 1 : ZoneEffect.RivalVolume);
        }
        else if (pre_jumping == 0
            && picture.Require<DuckSpriteAnimationControl>().currentActingName != nameof(ActingList.pre_jump))
        {
            Play(ActingList.pre_jump, 1);
            pre_jumping = 1;
        }
    }

    private void WaitAndWarp()
    {
        warpdelay -= Clock.Delta;
        Advance(0);
        warp = warpdelay >= 0;
        if (!warp)
        {
            // The target must be set before the wait ends, or this throws.
            Transform.Position = warpto!.Transform.Position;
        }

        Play(warp ? ActingList.stand : ActingList.run);
    }

    private void Roll()
    {
        Body.Velocity = new Vector2(Clock.Delta * RollSpeedPerFrameSecond, 0);
        picture.Transform.Turn(-RollTurnRate * Clock.Delta);
        roll -= RollTurnRate * Clock.Delta;
        Play(ActingList.run);
        // At 60 frames a second each step is 12 degrees, so 18 goes to 6, then to -6, which
        // becomes NotRolling.
        roll = roll <= RollEnd ? NotRolling : roll;
    }
}
