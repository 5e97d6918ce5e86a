using Velk;

namespace Pondwing.Game.Minigames.Run1;

/// <summary>Lowers the view ever faster, hurries after a duck that is ahead, and scores the way travelled.</summary>
public sealed class CameraController : Component
{
    private const float NarrowAspect = 1.3333334f, AspectRange = 0.8333334f;

    /// <summary>The view hurries after a duck that has landed within this of its bottom edge.</summary>
    private const float BottomMargin = 5.5f;

    private const float CatchUpShare = 0.125f;
    private const float SmoothingTime = 0.1f;
    private const float SlowestClock = 0.5f;

    /// <summary>Units a second, and what that grows by in a second.</summary>
    public float cameraSpeed = 0.05f, cameraSpeedIncreaser = 0.0005f;

    /// <summary>The distance travelled, what a unit of it is worth, and their product.</summary>
    public float score, scoreMultiplier = 5, totalScore;

    /// <summary>Half the view's height on a 4:3 screen and on a 19.5:9 screen.</summary>
    public float orthographicSizeAt43, orthographicSizeAt1959;

    private Vector3 targetPosition, originPos, velocity;
    private PlayerData player = null!;

    protected override void OnStart()
    {
        targetPosition = originPos = Transform.Position;
        player = Stage.FindComponent<PlayerData>()!;
        CameraFinder.main.HalfHeight =
            Scalar.Blend(orthographicSizeAt43, orthographicSizeAt1959, (Screen.Aspect - NarrowAspect) / AspectRange);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale < SlowestClock || player.isOver)
        {
            return;
        }

        var y = Transform.Position.Y;
        if (PlayerData.groundY < y - aspectset<miniGameDuckRunOne>.vertExtent + BottomMargin)
        {
            targetPosition.Y = MathF.Min(targetPosition.Y, y + ((PlayerData.groundY - y) * CatchUpShare));
        }

        targetPosition.Y -= cameraSpeed * Clock.Delta;
        cameraSpeed += cameraSpeedIncreaser * Clock.Delta;
        score = MathF.Abs(y - originPos.Y);
        totalScore = score * scoreMultiplier;
        MinigameInformationUI.Show(totalScore);
        Transform.Position = Smoothing.Follow(Transform.Position, targetPosition, ref velocity, SmoothingTime);
    }
}
