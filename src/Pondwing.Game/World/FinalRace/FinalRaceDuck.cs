/*
 * Runs the player's side of the race from the countdown to a win or a defeat. OnStart starts the
 * countdown and, StartDelay seconds later, sets started; until then, and again once dead, OnFrame
 * holds the body still. While racing, each frame feels for the ground, steers, jumps, picks the
 * gravity and checks the finish, in that order. Die and Win both end the race, and the flags dead
 * and won let only the first of them count.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.World;

/// <summary>The player's duck in the final race, which runs and jumps as it is steered.</summary>
public sealed class FinalRaceDuck : Component
{
    public const float StartDelay = 4;
    public const float FinishX = 63;
    public const float Scale = 0.5f;

    /// <summary>How far below its position the duck feels for the ground.</summary>
    public const float Reach = 1;

    /// <summary>Seconds from a defeat that the player should see happen to the lose panel.</summary>
    public const int DefeatSeconds = 2;

    /// <summary>
    /// The share of the gap to the wanted speed that is closed in each frame: from rest with a
    /// target of 5.2, the speed goes to 1.3, then 2.275.
    /// </summary>
    private const float Grip = 0.25f;
    private const float AirDrift = 0.95f;
    private const float SlowestRun = 0.5f;
    private const float FallingBelow = -0.1f;
    private const float RisingGravity = 2;
    private const float FallingGravity = 3;
    private const float BlendSeconds = 0.1f;

    public required float speed, jumpPower;
    /// <summary>
    /// A bit mask, not a layer number: layer 8 is passed as 1u &lt;&lt; 8.
    /// </summary>
    public required uint groundLayer;
    public required Countdown countdown;
    public float targetSpeedX;
    public Body rb = null!;
    public bool started, dead, won;
    public string currentAnimation = "stand";

    public static bool left => Mobile.TouchInArea(0, 0.25f);

    public static bool right => Mobile.TouchInArea(0.25f, 0.5f);

    public static bool jump => Mobile.TouchDownInArea(0.5f, 1);

    private Vector2 Probe => Transform.Position.XY - new Vector2(0, Reach);

    public bool OnGround() => PhysicsWorld.LineCast(Transform.Position.XY, Probe, groundLayer) is not null;

    public void SetAnimation(string animationName)
    {
        // OnFrame asks for an animation in each frame on the ground, so only a change may start a
        // cross-fade.
        if (animationName != currentAnimation)
        {
            Owner.Require<Animator>().CrossFade(animationName, BlendSeconds);
            currentAnimation = animationName;
        }
    }

    /// <summary>
    /// Loses the race, unless it is already lost or won. The lose panel follows after some seconds, and tells how.
    /// </summary>
    public void Die(int delay, Defeat how = Defeat.Beaten)
    {
        if (dead || won)
        {
            return;
        }

        // From here on OnFrame returns early, so it cannot replace the fall animation or bring the
        // wing back.
        dead = true;
        SetAnimation("fall");
        Owner.Require<DuckSpriteManagement>().Kill();
        Owner.Require<DuckSpriteAnimationControl>().showWing = false;
        FinalRaceEffects.Ouch(Transform.Position.XY);
        Delayer.DoAfterDelay(delay, () => LosePanel.Show(how));
    }

    protected override void OnStart()
    {
        rb = Owner.Require<Body>();
        countdown.Animate();
        Delayer.DoAfterDelay(StartDelay, () => started = true);
        MobileControls.ShowControls(MobileControls.Type.leftRightJump);
    }

    protected override void OnFrame()
    {
        if (!started || dead)
        {
            rb.Velocity = Vector2.Zero;
            return;
        }

        var isOnGround = OnGround();
        Steer(isOnGround);
        rb.Velocity += new Vector2((targetSpeedX - rb.Velocity.X) * Grip, 0);

        // Just after a take-off the ground is still within reach.
        var hasFooting = isOnGround && rb.Velocity.Y < jumpPower / 2;
        Owner.Require<DuckSpriteAnimationControl>().showWing = !hasFooting;
        if (hasFooting)
        {
            SetAnimation(rb.Velocity.X.Abs() < SlowestRun ? "stand" : "run loop");
        }

        if (hasFooting && (Keyboard.WentDown(Key.Up) || Keyboard.WentDown(Key.Space) || jump))
        {
            rb.Velocity += new Vector2(0, jumpPower);
            SetAnimation("stand");
            FinalRaceEffects.TakeOff(Probe);
        }

        rb.GravityScale = rb.Velocity.Y < FallingBelow ? FallingGravity : RisingGravity;
        if (Transform.Position.X > FinishX && !won)
        {
            Win();
        }
    }

    private void Steer(bool isOnGround)
    {
        // Right is asked first, so it wins when both directions are held.
        var direction = Keyboard.IsHeld(Key.Right) || right ? 1 : Keyboard.IsHeld(Key.Left) || left ? -1 : 0;
        if (direction != 0)
        {
            targetSpeedX = direction * speed;
            Transform.SetScaleX(direction * Scale);
        }
        else
        {
            // Without a key the duck brakes on the ground but glides in the air, where a target of
            // 5.2 drops to 4.94 after one frame.
            targetSpeedX = isOnGround ? 0 : targetSpeedX * AirDrift;
        }
    }

    private void Win()
    {
        // OnFrame keeps running after a win, so this flag stops the next frame from starting the
        // ending again, and makes Die ignore a rival that arrives later.
        won = true;
        Preferences.SetString(StoryEnd.Key, "yes");
        Transition.ToScene(FinalRaceScene.Ending);
        Playlio.SendStat("finalRaceWon", 1);
        Effects.Stars(Transform.Position.XY);
        Sound.Play(Cue.Cheer);
    }
}
