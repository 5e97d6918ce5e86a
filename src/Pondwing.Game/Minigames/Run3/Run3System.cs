using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Run3;

/// <summary>Lays the obstacles ahead of the duck, ever closer together, and ends the run after a fall.</summary>
public sealed class Run3System() : SpawnerSystem(AccessData.Skill.run, endDelay: 3, Exit.AtOnce)
{
    public const int ObstacleTypes = 5;

    private const int ObstaclesAtOnce = 5;

    /// <summary>How far beyond the view the first obstacle stands.</summary>
    private const float RunUp = 9;

    /// <summary>The running speed, and what a slide or a jump adds to it, in units a second.</summary>
    public float duckSpeed, slideSpeed, jumpSpeed;

    /// <summary>The score for each physics step survived.</summary>
    public float exp;

    /// <summary>In percent.</summary>
    public float chanceSpawnCoins;

    /// <summary>The range of the gap between two obstacles.</summary>
    public float distanceObstacleMin, distanceObstacleMax;

    /// <summary>The ramp: how much comes off the widest gap, and how often.</summary>
    public float decreaseDistance, everyXsecondsDecrease;

    /// <summary>The on-screen buttons.</summary>
    public required SceneObject canvas;

    /// <summary>The container of the obstacles.</summary>
    public required SceneObject obsGroup;

    /// <summary>For trying one obstacle out: unless it is 0, every obstacle is of this type.</summary>
    public int specifyObsNumber;

    /// <summary>For trying the course out: nothing makes the duck fall.</summary>
    public bool immortal;

    /// <summary>Kept with the tuning from when each jump had a force of its own; the jumps now follow a curve.</summary>
    public float jump2Power, jump3Power, jump4Power;

    private float obsX, delayDecrease;
    private int obsCount;

    public void AddScore() => score += exp;

    protected override void OnStart()
    {
        GetSizeMinigameCamera.checkCameraScope();
        obsX = (GetSizeMinigameCamera.width / 2) + RunUp;
        delayDecrease = everyXsecondsDecrease;
    }

    protected override void OnFrame()
    {
        if (!BeginsPlayFrame(canvas))
        {
            return;
        }

        if (obsGroup.Children.Count < ObstaclesAtOnce)
        {
            Spawn();
        }

        if (Every.Passed(ref delayDecrease, everyXsecondsDecrease, Clock.Delta))
        {
            distanceObstacleMax -= decreaseDistance;
            if (distanceObstacleMax < distanceObstacleMin)
            {
                distanceObstacleMax = distanceObstacleMin + 1;
            }
        }
    }

    private void Spawn()
    {
        int drawn = Rng.Range(1, ObstacleTypes + 1);
        int type = specifyObsNumber == 0 ? drawn : specifyObsNumber;
        var obstacle = Stage.Require($"obst{type}").CloneAtX(obsX, obsGroup).Named($"{type}obs{++obsCount}");
        obsX += Rng.Range(distanceObstacleMin, distanceObstacleMax);
        obstacle.Add<Run3Obstacle>();
        CoinSpots.Thin(obstacle, obstacle.Children.Count, chanceSpawnCoins);
    }
}
