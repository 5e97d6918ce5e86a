namespace Pondwing.Game.Minigames;

/// <summary>
/// Moves the camera every physics step in the first of its modes that is set; with none it stands still.
/// </summary>
public class CameraController<TGame> : Component
    where TGame : IClassSetGame
{
    public const float UsualWall = CameraDefaults.UsualWall;

    private const float NarrowAspect = 1.4f;
    private const float NarrowHalfHeight = 3.7f;
    private const float BottomMargin = 0.5f;
    private const float TopMargin = 0.75f;

    /// <summary>The modes: sinking after Run1's duck, following the duck between two walls, and rising.</summary>
    public bool isRun1, isRun2, isClimb1;

    public Camera camera = null!;
    public Vector3 posCam;
    public SceneObject player = null!;
    public float timer;

    /// <summary>Seconds before the view starts to sink or rise.</summary>
    public float startTime;

    /// <summary>Units a step, and what that grows by each step.</summary>
    public float cameraSpeed, cameraSpeedIncreaser;

    /// <summary>In catching up, the view covers one part in this many of the way to the duck each step.</summary>
    public float scrollSpeed;

    /// <summary>Each game's copy starts out as that game has it.</summary>
    public CameraController()
    {
        var start = TGame.Camera;
        (isRun1, isRun2, isClimb1) =
            (start.Mode == CameraMode.Sinking, start.Mode == CameraMode.Following, start.Mode == CameraMode.Rising);
        (cameraSpeed, cameraSpeedIncreaser, scrollSpeed, startTime) =
            (start.CameraSpeed, start.CameraSpeedIncreaser, start.ScrollSpeed, start.StartTime);
        (ChecksViewSize, SinkingWalls) = (start.ChecksViewSize, start.SinkingWalls);
    }

    /// <summary>Whether the view zooms in on a nearly square screen.</summary>
    public bool ChecksViewSize { get; init; }

    /// <summary>Whether the rising view hurries after a duck that stands near its top edge.</summary>
    public bool CatchesUp { get; init; } = true;

    /// <summary>The range of x that the view keeps inside while it sinks.</summary>
    public (float Left, float Right) SinkingWalls { get; init; }

    protected override void OnStart()
    {
        camera = Owner.Require<Camera>();
        posCam = Transform.Position;
        if (ChecksViewSize)
        {
            GetSizeMinigameCamera.checkCameraScope();
            Log.Debug($"{GetSizeMinigameCamera.width} {GetSizeMinigameCamera.height}");
            if (GetSizeMinigameCamera.width / GetSizeMinigameCamera.height < NarrowAspect)
            {
                camera.HalfHeight = NarrowHalfHeight;
            }
        }

        timer = 0;
        player = Stage.FindTagged(SetNames.PlayerTag)[0];
    }

    protected override void OnStep()
    {
        if (isRun1)
        {
            isRun2 = false;
            Sink();
        }
        else if (isRun2)
        {
            posCam.X = Between(
                (-UsualWall, UsualWall), PlayerData<TGame>.positionOnScreen, aspectset<TGame>.horzExtent);
        }
        else if (isClimb1)
        {
            Rise();
        }
        else
        {
            return;
        }

        Transform.Position = posCam;
    }

    private static float Between((float Left, float Right) walls, float x, float halfWidth) =>
        x - halfWidth < walls.Left ? walls.Left + halfWidth : MathF.Min(x, walls.Right - halfWidth);

    private void Sink()
    {
        var (groundY, bottom) = (PlayerData<miniGameDuckRunOne>.groundY, -aspectset<miniGameDuckRunOne>.vertExtent);
        Scroll(-1, groundY, isAhead: groundY < Transform.Position.Y + bottom + BottomMargin);
        posCam.X = Between(
            SinkingWalls, PlayerData<miniGameDuckRunOne>.positionOnScreen, aspectset<miniGameDuckRunOne>.horzExtent);
    }

    private void Rise()
    {
        var (groundY, limit) =
            (PlayerData<TGame>.groundY, Transform.Position.Y + aspectset<TGame>.vertExtent - TopMargin);
        Log.Debug($"{groundY} {limit}");
        Scroll(1, groundY, isAhead: CatchesUp && groundY > limit);
    }

    private void Scroll(float direction, float groundY, bool isAhead)
    {
        if (timer <= startTime)
        {
            timer += Clock.StepDelta;
            return;
        }

        var y = Transform.Position.Y;
        posCam.Y = isAhead ? y + ((groundY - y) / scrollSpeed) : posCam.Y + (direction * cameraSpeed);
        cameraSpeed += cameraSpeedIncreaser;
    }
}
