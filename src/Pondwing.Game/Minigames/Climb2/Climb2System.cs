using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Climb2;

/// <summary>Opens caves in the cliff, sends snow down it, and makes the duck fall when the time is up.</summary>
public sealed class Climb2System() : SpawnerSystem(AccessData.Skill.climb, endDelay: 3, Exit.Covered)
{
    public const string CaveName = "cave", SnowName = "snow";

    /// <summary>The clouds' templates have this name and a number from the first to the last.</summary>
    public const string CloudName = "map4_bg_ground";

    public const int FirstCloud = 43, LastCloud = 45;

    private const int CavesAtOnce = 5, CloudsAtOnce = 5;
    private const float SignBelowTop = 0.5f;
    private const float RightmostCloud = 0.5f, LeastCloudGap = 0.5f, GreatestCloudGap = 5.5f;

    /// <summary>Milliseconds between the chances of snow, and each chance in percent.</summary>
    public int genarateObsTime, chanceSpawnObstacle;

    /// <summary>Seconds between the placing of two coins.</summary>
    public int genarateCoinsTime;

    /// <summary>The ranges of the gaps between caves and between coins.</summary>
    public float caveDistanceMin, caveDistanceMax, coinDistanceMin, coinDistanceMax;

    /// <summary>The range of heights above the camera from which snow falls.</summary>
    public float snowDistanceMin, snowDistanceMax;

    /// <summary>The score for each frame of climbing to a new height.</summary>
    public float exp;

    /// <summary>The on-screen buttons.</summary>
    public required SceneObject canvas;

    public required SceneObject cavePref, snowPref, signPref, coinMaster;
    public required SceneObject caveGroup, cloudGroup, player;

    private readonly List<SceneObject> coins = [];
    private RookAPI_Timer timer = null!;
    private float delayObstacle, delayCoins, caveHeight, coinY, cloudY = -2;
    private int signCount;

    /// <summary>The game can still be ended: the duck has not fallen.</summary>
    public override bool allowGameover
    {
        get => !endArmed;
        set => endArmed = !value;
    }

    public void AddScore() => score += exp;

    /// <summary>The coins placed so far that have not been taken.</summary>
    public IReadOnlyList<SceneObject> Coins => coins;

    /// <summary>Makes the duck fall, once, and stops the clock; the credit follows a little later.</summary>
    public override void GameOver()
    {
        if (allowGameover)
        {
            timer.StopTime();
            allowGameover = false;
            player.Require<Climb2Control>().duckFall();
        }
    }

    protected override void OnStart()
    {
        GetSizeMinigameCamera.checkCameraScope();
        timer = Owner.Require<RookAPI_Timer>();
        cavePref.Name = CaveName;
        delayObstacle = genarateObsTime / 5000f;
        delayCoins = genarateCoinsTime;
        coinY = caveHeight = player.Transform.Position.Y + Rng.Range(caveDistanceMin, caveDistanceMax);
    }

    protected override void OnFrame()
    {
        canvas.IsActive &= !AssignControl.keyboard;
        MinigameInformationUI.coin = CoinSystem.coinInPocket;
        if (CountDownToEnd(Clock.Delta))
        {
            return;
        }

        if (!timer.isActive)
        {
            timer.StartTimer();
        }

        if (timer.TimerOver())
        {
            GameOver();
        }

        AddCave();
        DropSnow();
        AddCloud();
        if (Every.Passed(ref delayCoins, genarateCoinsTime, Clock.Delta))
        {
            coins.RemoveAll(coin => !coin.IsAlive());
            coins.Add(coinMaster.CloneAtY(coinY));
            coinY += Rng.Range(coinDistanceMin, coinDistanceMax);
        }
    }

    private void AddCave()
    {
        if (caveGroup.Children.Count < CavesAtOnce)
        {
            cavePref.CloneAtY(caveHeight, caveGroup).Add<Climb2Cliff>();
            caveHeight += Rng.Range(caveDistanceMin, caveDistanceMax);
        }
    }

    private void DropSnow()
    {
        if ((delayObstacle -= Clock.Delta) >= 0)
        {
            return;
        }

        delayObstacle = genarateObsTime / 1000f;
        if (CoinSpots.Roll() < chanceSpawnObstacle)
        {
            var camera = CameraFinder.main;
            float y = camera.Transform.Position.Y + Rng.Range(snowDistanceMin, snowDistanceMax);
            var snow = snowPref.CloneAtY(y).Named(SnowName).With(new Climb2Cliff());
            snow.Require<Climb2SnowDeleteSign>().sign =
                signPref.CloneAtY(camera.View.Top - SignBelowTop, camera.Owner).Named($"sign{++signCount}");
            Sound.Play(Cue.Warning);
        }
    }

    private void AddCloud()
    {
        if (cloudGroup.Children.Count < CloudsAtOnce)
        {
            var template = Stage.Require($"{CloudName}{Rng.Range(FirstCloud, LastCloud + 1)}");
            float x = Rng.Range(-GetSizeMinigameCamera.width / 2, RightmostCloud);
            var place = template.Transform.Position with { X = x, Y = cloudY + CameraFinder.main.Transform.Position.Y };
            template.Clone(place, cloudGroup).Named("cloud").Add<Climb2Cliff>();
            cloudY += Rng.Range(LeastCloudGap, GreatestCloudGap);
        }
    }
}
