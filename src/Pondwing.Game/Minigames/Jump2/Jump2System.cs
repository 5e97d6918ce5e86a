using Pondwing.Game.Data;

namespace Pondwing.Game.Minigames.Jump2;

/// <summary>
/// Moves the view steadily to the right, lays rooftops ahead of it with ever wider gaps, sends a coin in now and then,
/// and scores every physics step until the duck comes to grief.
/// </summary>
public sealed class Jump2System() : SpawnerSystem(AccessData.Skill.jump, endDelay: 1.5f, Exit.Covered)
{
    public const string ContainerName = "Platform";
    public const string LeftWall = "wall1", RightWall = "wall2";

    /// <summary>The rooftops kept laid; one more is laid when the container holds this many or fewer.</summary>
    private const int PlatformsAhead = 2;

    /// <summary>How far right of the view a coin appears, and how far inside its top and bottom it stays.</summary>
    private const float CoinLead = 1, CoinMargin = 1, CoinFloor = 0.7f, CoinCeiling = 0.4f;

    /// <summary>The camera's x step per physics step.</summary>
    public float speedScene;

    /// <summary>The gap before the next rooftop; it grows by <see cref="increaseDistance"/> after each.</summary>
    public float platformDistance, increaseDistance;

    /// <summary>
    /// The widest gap that is laid. A bounce carries the duck only so far, so the growth stops where a decent
    /// bounce still clears it with room to spare on the far roof.
    /// </summary>
    public float widestDistance = float.MaxValue;

    /// <summary>Degrees of tilt a frame, for the duck.</summary>
    public float rotationSpeed;

    /// <summary>The push of a bounce, along the duck's tilt.</summary>
    public float jumpPower;

    /// <summary>The score for each physics step.</summary>
    public float exp;

    /// <summary>Seconds between two coins.</summary>
    public int timeSpawnCoins;

    /// <summary>The rooftop, which is also the first one under the duck, and the coin.</summary>
    public required SceneObject platformPref, coinsPref;

    /// <summary>The right edge of the last rooftop laid.</summary>
    public float newX;

    /// <summary>The width of a rooftop.</summary>
    public float platformSize;

    public int pCount;

    /// <summary>Seconds to the next coin.</summary>
    public float delayCoins;

    private SceneObject platform = null!;
    private Camera cam = null!;

    public static Jump2System Find() => Stage.Require(ObjectName).Require<Jump2System>();

    /// <summary>The box of a rooftop's picture, by which it is laid and removed.</summary>
    public static Rect SpriteBounds(SceneObject roof) => roof.Require<SpriteRenderer>().Bounds;

    /// <summary>Every roof there is, the first one among them.</summary>
    public static IEnumerable<SceneObject> Roofs() =>
        Stage.Require(ContainerName).Children.Prepend(Stage.Require(Jump2Scene.TemplateName));

    /// <summary>The top of a roof, which the duck lands on.</summary>
    public static Rect TopOf(SceneObject roof) => roof.Require<BoxCollider>().Bounds;

    public void AddScore() => score += exp;

    protected override void OnStart()
    {
        delayCoins = timeSpawnCoins;
        GetSizeMinigameCamera.checkCameraScope();
        cam = Camera.Main!;
        platform = Stage.Require(ContainerName);
        pCount = 0;
        var bounds = SpriteBounds(platformPref);
        (newX, platformSize) = (bounds.Right, bounds.Width);
        Stage.Require(LeftWall).Transform.SetPosX(-GetSizeMinigameCamera.width / 2);
        Stage.Require(RightWall).Transform.SetPosX(GetSizeMinigameCamera.width / 2);

        // The first roofs are there behind the tutorial already.
        while (platform.Children.Count <= PlatformsAhead)
        {
            LayPlatform();
        }
    }

    protected override void OnFrame() => HandOver();

    protected override void OnStep()
    {
        if (CountDownToEnd(Clock.StepDelta))
        {
            return;
        }

        cam.Transform.MoveX(speedScene);
        if (platform.Children.Count <= PlatformsAhead)
        {
            LayPlatform();
        }

        if ((delayCoins -= Clock.StepDelta) < 0)
        {
            delayCoins = timeSpawnCoins;
            SendCoin();
        }

        AddScore();
    }

    private void LayPlatform()
    {
        pCount++;
        var roof = platformPref.CloneAtX(newX + (platformSize / 2) + platformDistance, platform).Named($"p{pCount}");
        newX = SpriteBounds(roof).Right;
        roof.Add<Jump2Platform>();
        platformDistance = Math.Min(platformDistance + increaseDistance, widestDistance);
    }

    private void SendCoin()
    {
        var view = cam.Transform.Position;
        float reach = (GetSizeMinigameCamera.height / 2) - CoinMargin;
        var place = new Vector3(
            view.X + (GetSizeMinigameCamera.width / 2) + CoinLead,
            view.Y + Rng.Range(CoinFloor - reach, reach - CoinCeiling),
            coinsPref.Transform.Position.Z);
        coinsPref.Clone(place).Named("Coin").Add<Run3Obstacle>();
    }
}
