/*
 * Tests the parts that the minigames share: the timer, scrolling backgrounds, floor bars, parallax
 * objects and coins. No game scene is opened; each test builds the few objects it needs and steps
 * the engine. Coins and floor bars report through static members, so the tests read their results
 * there rather than from the objects.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;

namespace Pondwing.Tests.Minigames;

public sealed class KitTests : EngineTest
{
    /// <summary>
    /// The text shows seconds and hundredths without minutes: 76000 ms less 30 frames leaves 75.5
    /// s, shown as 15:50. A start of 2999 ms is cut to 2 whole seconds.
    /// </summary>
    [Theory]
    [InlineData(2999, 0, "02:00", false)]
    [InlineData(76000, 30, "15:50", false)]
    [InlineData(1000, 61, "00:00", true)]
    public void TheTimerCountsDownFromWholeSeconds(int milliseconds, int frames, string shown, bool over)
    {
        var timer = new SceneObject("Timer").Add(MinigameFrame.AddTimer(Canvas.Create("Canvas").Owner, milliseconds));
        RunFrames();
        timer.StartTimer();
        RunFrames(frames);
        timer.StopTime();
        // Frames after the stop must leave the text alone.
        RunFrames(5);

        Assert.Equal((shown, over), (timer.textTime.Require<Label>().Text, timer.TimerOver()));
    }

    [Theory]
    [InlineData("passing sprites")]
    [InlineData("following sprites")]
    [InlineData("passing templates")]
    [InlineData("following templates")]
    [InlineData("passing strips")]
    [InlineData("following strips")]
    public void ABackgroundKeepsTheViewCoveredWithAFewTiles(string kind)
    {
        const string Picture = "areas/grassland/near";
        var camera = Camera.Create();
        var template = Pictures.Create(Picture, parent: new SceneObject("Background"));
        // The type argument is spelled out because the arms create unrelated component types. The
        // last arm serves both kinds of strips.
        template.Parent!.Add<Component>(kind switch
        {
            "passing sprites" => new AnimationBG { BG2Sprite = Sprite.Require(Picture), layer2Speed = 0.3f },
            "following sprites" => new ExtraAnimationBG { BG2Sprite = Sprite.Require(Picture), ParallaxMul2 = 0.5f },
            "passing templates" => new AnimationBG_SVG { BG2Sprite = template, layer2Speed = 0.3f },
            "following templates" => new ExtraAnimationBG_SVG { BG2Sprite = template, ParallaxMul2 = 0.5f },
            _ => new RookAPI_Background { backgroundMove = kind.StartsWith("passing"), speed = 0.4f },
        });

        for (int frame = 0; frame < 600; frame++)
        {
            // Following backgrounds need a moving camera, here 300 units in all; passing ones move
            // by themselves under a still camera.
            camera.Transform.Position += new Vector3(kind.StartsWith("following") ? 0.5f : 0, 0, 0);
            RunFrames();
        }

        // The strip background names its layer differently from the other kinds.
        var tiles = (Stage.Find("backgroundLayer2") ?? Stage.Require("Layer0")).Children
            .Select(tile => tile.Require<Renderer>().Bounds).ToList();
        Assert.InRange(tiles.Count, 3, 5);
        // Relies on the children being in order from left to right, which the next check confirms.
        Assert.True(tiles[0].Left <= camera.View.Left && tiles[^1].Right >= camera.View.Right);
        Assert.All(tiles.Zip(tiles.Skip(1)),
            pair => Assert.Equal(pair.First.Right, pair.Second.Left, tolerance: 0.001f));
    }

    [Fact]
    public void ACheckBarOrdersOneBatchOfFloorsForEachEndBarHoweverOftenItCrossesIt()
    {
        Camera.Create();
        SetPieces.EndBar(new SceneObject("Floors"), y: 0);
        var bar = SetPieces.CheckBar<miniGameDuckClimbOne>().At(0, 2).Require<Body>();
        int batches = 0;
        foreach (float way in (float[])[-1, 1, -1])
        {
            // Half a second at speed 8 covers 4 units, so the bar goes from 2 to -2, back up and
            // down again: three crossings for one batch.
            bar.Velocity = new Vector2(0, way * 8);
            RunSeconds(0.5f);
            batches += CheckFloorBar<miniGameDuckClimbOne>.shouldSpawnNextSet ? 1 : 0;
            // The flag is static and stays up until cleared, so without this one order would be
            // counted again.
            CheckFloorBar<miniGameDuckClimbOne>.shouldSpawnNextSet = false;
        }

        Assert.Equal(1, batches);
    }

    [Fact]
    public void AFloorCoinPaysOnceThoughBothOfTheDucksCollidersReachItInOneStep()
    {
        Camera.Create();
        var sparkle = new SceneObject("Sparkle").Inactive();
        new SceneObject("Coin").With(
            new CircleCollider { Radius = 0.3f, IsTrigger = true },
            new Pondwing.Game.Minigames.Run1.Collectible { coin = true, collectVFX = sparkle });
        // Circle and box overlap, so both can enter the coin's trigger in the same step.
        new SceneObject("Player").Tagged(SetNames.PlayerTag).At(0, 2)
            .With(new Body(), new CircleCollider { Radius = 0.4f }, new BoxCollider { Size = new Vector2(0.8f, 0.8f) });
        RunSeconds(1.5f);

        Assert.Equal(1, CoinSystem.coinInPocket);
    }

    /// <summary>
    /// The place is camera times multiplier plus offset: -20 * 0.5 + 3 = -7. In the first case 50
    /// would be 50 behind the camera, so it is moved on by 48 to 98; being 10 or 16 behind is still
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5f, 0, 98)]
    [InlineData(100, 0.5f, 40, 90)]
    [InlineData(100, 1, -16, 84)]
    [InlineData(-20, 0.5f, 3, -7)]
    public void AParallaxObjectIsBroughtRoundOnceItFallsFarBehindTheCamera(
        float cameraX, float multiplier, float offset, float x)
    {
        var camera = Camera.Create();
        camera.Transform.Position = camera.Transform.Position with { X = cameraX };
        var tree = new SceneObject("Tree");
        new SceneObject("Parallax").Add(new Parallax { parallaxObjects = [new(tree.Transform, multiplier, offset)] });
        RunFrames();

        Assert.Equal(x, tree.Transform.Position.X, tolerance: 0.001f);
    }

    [Fact]
    public void AStripBackgroundThatFollowsTheCameraLeavesItsFourthStripInTheWorld()
    {
        var camera = Camera.Create();
        var background = new SceneObject("Background");
        for (int strip = 0; strip < 4; strip++)
        {
            Pictures.Create("areas/grassland/near", parent: background);
        }

        background.Add(new RookAPI_Background());
        RunFrames(5);
        float[] Lefts(int strip) =>
            [.. Stage.Require($"Layer{strip}").Children.Select(tile => tile.Require<Renderer>().Bounds.Left)];
        // Taken before the camera moves, to be compared with the positions afterwards.
        var (front, fourth) = (Lefts(0), Lefts(3));

        camera.Transform.Position += new Vector3(5, 0, 0);
        RunFrames();

        Assert.Equal(front.Select(left => left + 1), Lefts(0), (a, b) => MathF.Abs(a - b) < 0.001f);
        // Makes sure that the next comparison is not between two empty rows.
        Assert.Equal(4, fourth.Length);
        Assert.Equal(fourth, Lefts(3));
    }

    [Fact]
    public void ACoinPaysItsCollectorOnceUntilItIsShownAgain()
    {
        TemplateBuilders[CoinCollectFX.Template] = CoinCollectFX.Build;
        var coin = Coin.Create("c1").Require<CoinReuse>();
        // The faller has two colliders, so one pass can touch the coin twice. It is destroyed
        // afterwards so that it cannot meet a coin shown later.
        void DropThrough(string name)
        {
            var faller = new SceneObject(name).At(0, 2).With(new Body(), new CircleCollider(), new BoxCollider());
            RunSeconds(1.5f);
            faller.Destroy();
            RunFrames();
        }

        DropThrough("Rock");
        Assert.Equal(0, CoinSystem.coinInPocket);
        DropThrough("Player");
        DropThrough("Player");
        Assert.Equal(1, CoinSystem.coinInPocket);
        coin.show();
        DropThrough("Player");
        Assert.Equal(2, CoinSystem.coinInPocket);
    }

    [Theory]
    [InlineData(false, false, "Player", 5)]
    [InlineData(false, false, "Rock", 0)]
    [InlineData(true, false, "Player", 5)]
    [InlineData(true, false, "Rock", 0)]
    [InlineData(true, true, "Player", 5)]
    [InlineData(true, true, "Rock", 0)]
    public void ASpawnedCoinPaysOnlyItsCollectorAndAFallingOneSettlesWhereItLands(
        bool drop, bool objectmode, string faller, int paid)
    {
        new SceneObject("Ground").At(0, -1).With(new BoxCollider { Size = new Vector2(10, 1) });
        // Stands 30 units away and without a body, so it cannot collect the coin before the first
        // checks.
        var collector = new SceneObject("Player").At(30, 0);
        var coin = CoinSystem.createCoin(collector, new SceneObject("Coin"), 5, drop, objectmode);
        RunSeconds(1);
        // Only a falling coin in object mode is solid; the other kinds are triggers.
        Assert.Equal(!(drop && objectmode), coin.Require<CircleCollider>().IsTrigger);
        // The ground's top is at -1 + 0.5 = -0.5, and a dropped coin rests one radius above it.
        // Others hang at 0.
        Assert.Equal(drop ? -0.5f + Coin.Radius : 0, coin.Transform.Position.Y, 0.1f);

        // Uses the collector itself, not another object of the same name.
        var body = faller == "Player" ? collector : new SceneObject(faller);
        body.At(0, 3).With(new Body(), new CircleCollider { Radius = 0.3f });
        RunSeconds(1.5f);

        Assert.Equal((paid, paid == 0), (CoinSystem.coinInPocket, coin.IsAlive()));
    }
}
