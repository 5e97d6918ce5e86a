using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Swim1;

/// <summary>Moves the view ever faster, sets things afloat ahead, and ends once the duck is gone.</summary>
public sealed class Swim1System() : SpawnerSystem(AccessData.Skill.swim, endDelay: 1.5f, Exit.Covered)
{
    // The obstacle types. A crocodile's head has its body's number plus HeadOffset.
    public const int ShortLog = 1, LongLog = 2, Cargo = 3, Stump = 4, Bough = 5, Crocodile = 6, DeepCrocodile = 7;
    public const int HeadOffset = 92;

    /// <summary>How far a crocodile's neck is ahead of its body's origin.</summary>
    public const float NeckLead = 0.4f;

    private const int ObstaclesAtOnce = 5;
    private const float RunUp = 1.5f;
    private const float LurkRange = 2;
    private const float OutOfSightY = 50;

    /// <summary>The view's speed, and what is added to it every second.</summary>
    public float sceneSpeed, increaseSpeed;

    /// <summary>The range of the gap between two obstacles.</summary>
    public float obstacleDistanceMin, obstacleDistanceMax;

    /// <summary>In percent: a crocodile lurking below an obstacle, and a coin beside one.</summary>
    public int chanceSpawnObstacleUnder, chanceSpawnCoins;

    /// <summary>The score for each frame.</summary>
    public float exp;

    /// <summary>The on-screen buttons.</summary>
    public required SceneObject canvas;

    private Body camRig = null!;
    private SceneObject player = null!, obsGroup = null!;
    private float obsX, delayIncreaseSpeed = 1;

    public void AddScore() => score += exp;

    public SceneObject CreateObs(int type, float x)
    {
        var obstacle = Copy(type, x).With(new Run3Obstacle());
        if (type is Crocodile or DeepCrocodile)
        {
            var head = Copy(type + HeadOffset, x - NeckLead);
            head.SetParent(obstacle);
            head.Add<Swim1CrocodileHead>();
            head.Children[0].Scaled(0);
        }

        return obstacle;
    }

    protected override void OnStart()
    {
        GetSizeMinigameCamera.checkCameraScope();
        (player, obsGroup) = (Stage.Require("Player"), Stage.Require("Obstacle Group"));
        camRig = Camera.Main!.Owner.Require<Body>();
        obsX = (GetSizeMinigameCamera.width / 2) + RunUp;
    }

    protected override void OnFrame()
    {
        if (!BeginsPlayFrame(canvas))
        {
            return;
        }

        if (player.IsAlive())
        {
            AddScore();
        }
        else
        {
            GameOver();
        }

        camRig.Velocity = new Vector2(sceneSpeed, 0);
        if (obsGroup.Children.Count < ObstaclesAtOnce)
        {
            Spawn();
        }

        if (Every.Passed(ref delayIncreaseSpeed, 1, Clock.Delta))
        {
            sceneSpeed += increaseSpeed;
        }
    }

    private static SceneObject Copy(int type, float x) => Stage.Require($"Obs{type}").CloneAtX(x).Named($"obs{type}");

    private void Spawn()
    {
        int type = Rng.Range(ShortLog, Crocodile + 1);
        var obstacle = CreateObs(type, obsX);
        obstacle.SetParent(obsGroup);
        if (type is ShortLog or LongLog or Bough && CoinSpots.Roll() < chanceSpawnObstacleUnder)
        {
            CreateObs(DeepCrocodile, Rng.Range(obsX - LurkRange, obsX + LurkRange));
        }

        obsX += Rng.Range(obstacleDistanceMin, obstacleDistanceMax);
        if (type == Crocodile)
        {
            return;
        }

        int pick = CoinSpots.Pick(obstacle.Children.Count - (type is Cargo or Stump ? 1 : 0), chanceSpawnCoins);
        foreach (var (index, child) in obstacle.Children.Index())
        {
            if (index + 1 != pick && child.Name.StartsWith('c'))
            {
                child.Transform.SetPosY(OutOfSightY);
            }
        }
    }
}
