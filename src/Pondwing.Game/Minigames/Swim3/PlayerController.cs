using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Swim3;

/// <summary>The ring dive, frame by frame: run-up, leap, spin, ring, fall and sinking.</summary>
public sealed partial class PlayerController() : PlayerController<miniGameDuckSwimThree>(PictureLift)
{
    public const float PictureLift = 0.275f;

    /// <summary>Where the splash is shown: the water's surface.</summary>
    public const float SurfaceY = -12.35f;

    private const float PointsPerScore = 18;
    private const float LeastSinkingChange = -0.001f;

    /// <summary>The splash.</summary>
    public required SceneObject InWater;

    /// <summary>A factor on how fast the water takes the duck's speed away.</summary>
    public float inWaterSlower = 1.25f;

    /// <summary>The seconds after which the duck sinks no further.</summary>
    public float inWaterLimitTime = 1.25f;

    /// <summary>The points for the spin, the ring and the depth, and the score that they make.</summary>
    public float power, powerRing, scoreInWater, totalScore;

    /// <summary>Set by the triggers at the end of the board and in the water.</summary>
    public bool isJumpPoint, isInWater;

    /// <summary>The velocity at the end of the spin, which the duck takes up again after the ring.</summary>
    private float storeVelocityX, storeVelocityY;

    private float speedYDecrease, inWaterTime;
    private bool isOptimizedSpeedInWater;

    /// <summary>Not used: the picture is placed on the body every frame.</summary>
    public bool isNotSetAnimePos;
    private SceneObject pauseText = null!, ringText = null!, scoreText = null!, greenRing = null!, whiteRing = null!;

    /// <summary>Ends the dive at once.</summary>
    public void OverAction()
    {
        End();
        rigid2D.GravityScale = 0;
        Publish();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (pauseText, ringText, scoreText) = (Hide("PauseText"), Hide("RingText"), Hide("ScoreText"));
        (greenRing, whiteRing) = (Hide("GreenRing"), Hide("WhiteRing"));
        InWater.IsActive = false;

        static SceneObject Hide(string name) => Stage.Require(name).Inactive();
    }

    protected override void OnStart() => setPlay(duck, ActingList.run, 0);

    protected override void OnFrame()
    {
        if (isInWater)
        {
            Sink();
        }
        else
        {
            move = 1;
            rigid2D.Velocity = rigid2D.Velocity with { X = maxSpeed };
            if (isJumpPoint)
            {
                Fly();
            }
        }

        Publish();
    }

    private void Sink()
    {
        move = 0;
        inWaterTime += Clock.Delta;
        if (!isOptimizedSpeedInWater)
        {
            isOptimizedSpeedInWater = true;
            InWater.At(Transform.Position.X, SurfaceY).IsActive = true;
            speedYDecrease = (speedYDecrease > 0 ? LeastSinkingChange : speedYDecrease) * inWaterSlower;
        }

        // A duck that came down without a spin has no speed to lose, so only the time can end its dive.
        bool hasSunkEnough = inWaterTime > inWaterLimitTime;
        if (rigid2D.Velocity.Y - speedYDecrease > 0 || (hasSunkEnough && rigid2D.Velocity.Y == 0))
        {
            End();
        }
        else
        {
            scoreInWater += MathF.Abs(Transform.Position.Y) / 100;
            ShowScore();
            storeVelocityY = hasSunkEnough ? 0 : storeVelocityY - speedYDecrease;
            rigid2D.Velocity = new Vector2(storeVelocityX, storeVelocityY);
        }

        rigid2D.GravityScale = 0;
    }

    private void End()
    {
        rigid2D.Velocity = Vector2.Zero;
        MinigameEnd.Finish(AccessData.Skill.swim, totalScore, Exit.AtOnce);
        CameraController.moveAble = false;
    }

    private void ShowScore() => scoreText.Require<Label>().Show((long)totalScore);

    private void Publish()
    {
        PlacePicture();
        totalScore = (scoreInWater + power + powerRing) / PointsPerScore;
        Log.Debug($"{storeVelocityY}");
        MinigameInformationUI.Show(totalScore);
    }
}
