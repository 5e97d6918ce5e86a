using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Swim3;

public sealed partial class PlayerController
{
    /// <summary>The white ring's scale that scores most, and the green ring's.</summary>
    public const float BestRingScale = 3.5f;

    /// <summary>The spin window lasts until its countdown is down to this.</summary>
    public const float SpinWindowEnd = 0.5f;

    private const float UprightPower = 50, HeadDownPower = 200;
    private const float NearMiss = 0.5f;

    public float jumpForce = 450;

    /// <summary>Seconds from the leap to the pause, and the countdown from the first tap to the ring.</summary>
    public float timeBeforePause = 1, timeBeforeCircle = 0.3f;

    /// <summary>The spin's angle, the degrees that it loses each frame, and how many it may lose in all.</summary>
    public float angel, angelSpeed = 5, angelLimit = 270;

    /// <summary>The gravity scale once the spin has begun.</summary>
    public float gravityAfterJump = 0.5f;

    /// <summary>Their quotient is added to the speed of the fall every frame.</summary>
    public float gravitySpeed = 0.98f, gravitySlow = 17.5f;

    /// <summary>What the white ring's scale loses each frame, and that scale.</summary>
    public float ringSpeed = 0.5f, WhiteRingScale;

    /// <summary>The tap that is awaited: to end the pause, to begin the spin, to stop the ring.</summary>
    public bool needClick1, needClick2, needClick3;

    /// <summary>The spin has begun; the ring has been stopped or has run out.</summary>
    public bool everClickAButton, isClickCircle;

    private bool isJump, stopTime, isDone;

    private float FasterFall => rigid2D.Velocity.Y - (gravitySpeed / gravitySlow);

    /// <summary>The cosine of the spin's angle: 1 upright, -1 head down.</summary>
    public float duckZ;

    /// <summary>Ten times the spin's points, rounded; kept from an older display.</summary>
    public float limit;

    /// <summary>Kept with the tuning; the leap and the end wait for the triggers and the water instead.</summary>
    public float timeBeforeJump = 0.3f, timeBeforeEndGame = 1;

    public static float SpinPower(float degrees) => Power(Vectors.FromHeading(degrees).X);

    public static float RingPower(float spinPower, float ringScale)
    {
        float factor = ringScale > BestRingScale ? 190 - (25 * ringScale) : (25 * ringScale) + 10;
        return (spinPower * factor * 0.01f * 0.75f) + 50;
    }

    /// <summary>Ends the pause at the top of the leap.</summary>
    public void Resume() => (Clock.Scale, CameraController.moveAble, needClick1) = (1, true, false);

    private void Fly()
    {
        if (!isJump)
        {
            isJump = true;
            rigid2D.AddForce(new Vector2(0, jumpForce));
            setPlay(duck, ActingList.stand, 0);
            Sound.Play(Cue.Bounce);
        }

        if ((timeBeforePause -= Clock.Delta) < 0 && !stopTime)
        {
            Clock.Scale = 0;
            pauseText.IsActive = stopTime = needClick1 = true;
        }
        else if (everClickAButton && isClickCircle)
        {
            Fall();
        }
        else if (everClickAButton && (timeBeforeCircle -= Clock.Delta) > SpinWindowEnd)
        {
            Spin();
        }
        else if (everClickAButton)
        {
            ShrinkRing();
        }
    }

    private void Spin()
    {
        pauseText.IsActive = false;
        rigid2D.Velocity = new Vector2(maxSpeed, FasterFall);
        (storeVelocityX, storeVelocityY) = (rigid2D.Velocity.X, rigid2D.Velocity.Y);
        if (isButtonClicked)
        {
            rigid2D.GravityScale = gravityAfterJump;
            angel = MathF.Max(angel - angelSpeed, -angelLimit);
            duck.Transform.Angle = angel;
            duckZ = Vectors.FromHeading(angel).X;
            power = Power(duckZ);
            limit = Scalar.Nearest(power * 10);
        }
    }

    private void ShrinkRing()
    {
        needClick3 = true;
        float scale = whiteRing.Transform.LocalScale.X;
        bool hasRunOut = scale < 0;
        ShowRings(!hasRunOut);
        rigid2D.Velocity = new Vector2(0, hasRunOut ? storeVelocityY : 0);
        if (hasRunOut)
        {
            (ringSpeed, storeVelocityX, isClickCircle) = (0, 0, true);
        }

        WhiteRingScale = scale - ringSpeed;
        whiteRing.Scaled(WhiteRingScale);
    }

    private void Fall()
    {
        ShowScore();
        scoreText.IsActive = true;
        if (isDone)
        {
            move = 0;
            rigid2D.Velocity = new Vector2(0, FasterFall);
            return;
        }

        ShowRings(false);
        (isDone, storeVelocityX) = (true, 0);
        powerRing = RingPower(power, WhiteRingScale);
        rigid2D.Velocity = new Vector2(0, storeVelocityY);
        storeVelocityY *= powerRing / 200;
        speedYDecrease = storeVelocityY / 150;

        Sound.Play(Cue.Whoosh);
        if (MathF.Abs(WhiteRingScale - BestRingScale) < NearMiss)
        {
            Sound.Play(Cue.Cheer);
            Effects.Stars(duck.Transform.Position.XY, scale: 1.5f);
        }
    }

    private static float Power(float duckZ) => duckZ * (duckZ > 0 ? UprightPower : -HeadDownPower);

    private void ShowRings(bool shown) => ringText.IsActive = greenRing.IsActive = whiteRing.IsActive = shown;
}
