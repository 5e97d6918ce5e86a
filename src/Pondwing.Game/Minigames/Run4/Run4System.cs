using Pondwing.Game.Data;

namespace Pondwing.Game.Minigames.Run4;

/// <summary>Drives the view to the right ever faster, and lays obstacles ahead of it.</summary>
public sealed class Run4System() : SpawnerSystem(AccessData.Skill.run, endDelay: 3, Exit.AtOnce)
{
    public const int ObstacleTypes = 4;

    private const int ObstaclesAtOnce = 5;
    private const float BoostShedPerFrame = 0.15f;

    /// <summary>The view's speed, and what a slide adds to it at first, in units a second.</summary>
    public float sceneSpeed, slideSpeed;

    /// <summary>What is left of a slide's boost.</summary>
    public float slideUpSpeed;

    /// <summary>The upward force of a jump.</summary>
    public float jumpPower;

    /// <summary>The score for each frame played.</summary>
    public float exp;

    /// <summary>In percent.</summary>
    public float chanceSpawnCoins;

    /// <summary>The range of the gap between two obstacles.</summary>
    public float distanceObstacleMin, distanceObstacleMax;

    /// <summary>The ramp: how much the speed grows, and how often.</summary>
    public float increaseSpeed, everyXsecondsIncrease;

    /// <summary>The container of the obstacles.</summary>
    public required SceneObject obsGroup;

    /// <summary>For trying one obstacle out: unless it is 0, every obstacle is of this type.</summary>
    public int specifyObsNumber;

    /// <summary>The main camera, and the body that carries it along.</summary>
    public Camera cam = null!;

    private Body rigCam = null!;
    private float obsX, delayIncrease;
    private int obsCount;

    public void AddScore() => score += exp;

    /// <summary>Gives the view a slide's boost.</summary>
    public void SceneSlide() => slideUpSpeed = slideSpeed;

    public float getSpeedSlide() => slideUpSpeed;

    protected override void OnStart()
    {
        GetSizeMinigameCamera.checkCameraScope();
        obsX = GetSizeMinigameCamera.width / 2;
        delayIncrease = everyXsecondsIncrease;
        cam = Camera.Main!;
        rigCam = cam.Owner.Require<Body>();
    }

    protected override void OnFrame()
    {
        HandOver();
        if (CountDownToEnd(Clock.Delta))
        {
            return;
        }

        slideUpSpeed = MathF.Max(0, slideUpSpeed - BoostShedPerFrame);
        rigCam.Velocity = rigCam.Velocity with { X = sceneSpeed + slideUpSpeed };
        if (obsGroup.Children.Count < ObstaclesAtOnce)
        {
            Spawn();
        }

        if (Every.Passed(ref delayIncrease, everyXsecondsIncrease, Clock.Delta))
        {
            sceneSpeed += increaseSpeed;
        }

        // Waiting behind the tutorial earns nothing.
        if (Clock.Scale > 0)
        {
            AddScore();
        }
    }

    private void Spawn()
    {
        var drawn = Rng.Range(1, ObstacleTypes + 1);
        var type = specifyObsNumber == 0 ? drawn : specifyObsNumber;
        var obstacle = Stage.Require($"obst{type}").CloneAtX(obsX, obsGroup).Named($"{type}obs{++obsCount}");
        obsX += Rng.Range(distanceObstacleMin, distanceObstacleMax);
        obstacle.Add<Run4Obstacle>();

        var spots = obstacle.Children.Count(child => child.Name.StartsWith('c'));
        var pick = chanceSpawnCoins < CoinSpots.Roll() ? 0 : Rng.Range(1, spots + 1);
        for (var spot = 1; spot <= spots; spot++)
        {
            Log.Debug($"{spot}!= {pick}");
        }

        CoinSpots.KeepOnly(obstacle, spots, pick);
    }
}
