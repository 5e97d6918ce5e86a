using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Fly2;

/// <summary>Lays obstacles ahead of an ever faster view, and ends the flight when the duck is left behind.</summary>
public sealed class Fly2System() : SpawnerSystem(AccessData.Skill.fly, endDelay: 1.5f, Exit.Covered)
{
    public const int ObstacleTypes = 6;

    private const int ObstaclesAtOnce = 5;
    private const float RunUp = 2;
    private const float RemovalMargin = 1;
    private const float CoinBehind = -1, CoinAhead = 1.2f, CoinMargin = 0.7f;

    /// <summary>The view's speed, and what every second adds to it.</summary>
    public float sceneSpeed, increaseSpeed;

    /// <summary>How steeply the duck climbs: see <see cref="Fly2Player.flySpeed"/>.</summary>
    public float duckSpeed;

    /// <summary>The range of the gap between two obstacles.</summary>
    public float distanceMin, distanceMax;

    /// <summary>The score for each frame.</summary>
    public float exp;

    /// <summary>In percent.</summary>
    public int chanceSpawnCoins;

    /// <summary>The on-screen controls. Nothing reads it.</summary>
    public SceneObject? canvas;

    /// <summary>The obstacles laid and not yet removed, from the oldest.</summary>
    public readonly List<SceneObject> obstacles = [];

    /// <summary>The next obstacle ahead of the middle of the view. An obstacle's y is the height of its gap.</summary>
    public SceneObject? topObs;

    private SceneObject obsGroup = null!, player = null!, coinPref = null!;
    private int obsCount, checkOutNumber;
    private float _x, delayIncreaseSpeed = 1;

    public static Fly2System Find() => Stage.Require(ObjectName).Require<Fly2System>();

    public void AddScore() => score += exp;

    protected override void OnStart()
    {
        player = Stage.Require("Player");
        coinPref = Stage.Require("UI Coin");
        obsGroup = Stage.Require("Obstacle Group");
        GetSizeMinigameCamera.checkCameraScope();
        _x = (GetSizeMinigameCamera.width / 2) + RunUp;
    }

    protected override void OnFrame()
    {
        HandOver();
        if (Clock.Scale == 0)
        {
            return;
        }

        if (CountDownToEnd(Clock.Delta))
        {
            return;
        }

        if (player.IsAlive())
        {
            AddScore();
        }
        else
        {
            Sound.Play(Cue.Fall);
            GameOver();
        }

        if (obsGroup.Children.Count < ObstaclesAtOnce)
        {
            Spawn();
        }

        var view = Camera.Main!.View;
        if (!topObs.IsAlive() || topObs.Transform.Position.X < view.Centre.X)
        {
            topObs = Stage.Find($"ob{++checkOutNumber}");
        }

        if (Every.Passed(ref delayIncreaseSpeed, 1, Clock.Delta))
        {
            sceneSpeed += increaseSpeed;
        }

        // A removed obstacle leaves the list, which would otherwise grow for as long as the flight lasts.
        obstacles.RemoveAll(obstacle => !obstacle.IsAlive());
        foreach (var obstacle in obstacles.Where(o => o.Transform.Position.X < view.Left - RemovalMargin).ToList())
        {
            obstacle.Destroy();
        }
    }

    private void Spawn()
    {
        var template = Stage.Require($"Obs{Rng.Range(1, ObstacleTypes + 1)}");
        float gap = Rng.Range(distanceMin, distanceMax);
        _x += gap;
        obstacles.Add(template.CloneAtX(_x, obsGroup).Named($"ob{++obsCount}"));
        if (CoinSpots.Roll() < chanceSpawnCoins)
        {
            float reach = (GetSizeMinigameCamera.height / 2) - CoinMargin;
            var place = new Vector2(_x - (gap / 2) + Rng.Range(CoinBehind, CoinAhead), Rng.Range(-reach, reach));
            coinPref.Clone(place.WithZ(coinPref.Transform.Position.Z)).Named("Coin").Add<Run3Obstacle>();
        }
    }
}
