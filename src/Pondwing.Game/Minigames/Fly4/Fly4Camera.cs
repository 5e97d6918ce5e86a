namespace Pondwing.Game.Minigames.miniGameDuckFlyFour;

/// <summary>Runs Sky Slalom's course: slots, each with an obstacle or a coin, sliding by ever faster.</summary>
public sealed class Fly4Camera : Component
{
    public const string CourseName = "ObsGroup", BackgroundName = "town 3 minigame background";

    private const int Slots = 8, ObstacleTypes = 5;
    private const float NarrowAspect = 1.4f, NarrowHalfHeight = 3.7f;
    private const float LowestCoin = -2.25f, HighestCoin = 3;
    private const float BackgroundShare = 0.01f;

    /// <summary>Seconds before the course moves.</summary>
    public float startTime = 1;

    /// <summary>The next slot's x on the course, and the distance between slots.</summary>
    public float startPos = 10, obsDiff = 4;

    /// <summary>The course's speed, and what a second adds to it.</summary>
    public float obsSpeed = 3, obsSPS = 0.1f;

    /// <summary>The chance that a slot holds a coin.</summary>
    public float coinRespawnPercent = 10;

    /// <summary>How far beyond the previous slot a coin sits.</summary>
    public float coinDiff = 2;

    public required SceneObject[] objs;
    public required SceneObject coin;

    /// <summary>The duck's body, "Character", once the course has started.</summary>
    public SceneObject? player;

    private Camera camera = null!;

    /// <summary>Where the camera stood when it woke. It does not move.</summary>
    private Vector3 posCam;

    private Body course = null!;
    private RookAPI_Background background = null!;
    private float timer;

    /// <summary>Fills the next slot.</summary>
    public void addOne()
    {
        bool isCoin = Rng.Value > 1 - (coinRespawnPercent / 100);
        var template = isCoin ? coin : objs[Rng.Range(0, ObstacleTypes)];
        var piece = template.Clone(course.Owner).At(isCoin
            ? new Vector2(startPos - obsDiff + coinDiff, Rng.Range(LowestCoin, HighestCoin))
            : new Vector2(startPos, template.Transform.Position.Y));
        piece.With(new AutoRemove()).IsActive = true;
        startPos += obsDiff;
    }

    protected override void OnCreate()
    {
        (camera, posCam, timer) = (Owner.Require<Camera>(), Transform.Position, 0);
        GetSizeMinigameCamera.checkCameraScope();
        if (GetSizeMinigameCamera.width / GetSizeMinigameCamera.height < NarrowAspect)
        {
            camera.HalfHeight = NarrowHalfHeight;
        }

        course = Stage.Require(CourseName).Require<Body>();
        background = Stage.Require(BackgroundName).Require<RookAPI_Background>();
        background.speed = obsSpeed * BackgroundShare;
    }

    protected override void OnStart()
    {
        player = Stage.Find(Fly4Player.ObjectName);
        for (int slot = 0; slot < Slots; slot++)
        {
            addOne();
        }
    }

    protected override void OnFrame()
    {
        if (timer <= startTime)
        {
            timer += Clock.Delta;
            return;
        }

        obsSpeed += obsSPS * Clock.Delta;
        course.Velocity = new Vector2(-obsSpeed, 0);
        background.speed = obsSpeed * BackgroundShare;
    }

    /// <summary>Destroys a piece that the recycling bar has shrunk to nothing.</summary>
    public sealed class AutoRemove : Component
    {
        protected override void OnFrame()
        {
            if (Transform.LocalScale == Vector3.Zero)
            {
                Owner.Destroy();
            }
        }
    }
}
