using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Jump1;

/// <summary>
/// Drops the boxes and the coins, each announced by a sign, ever more often; raises the view with the pile; and ends
/// the run a moment after the duck is hit or left behind.
/// </summary>
public sealed class Jump1System() : SpawnerSystem(AccessData.Skill.jump, endDelay: 1.5f, Exit.AtOnce)
{
    public const int BoxTemplates = 11;

    public const string BoxTemplate = "box", SignTemplate = "Sign Master", CoinSignTemplate = "Sign Coin Master";
    public const string CoinTemplate = "UI Coin", GroundName = "ground", BoxGroupName = "Box Group";

    /// <summary>The boxes are named with this and their number; anything whose name begins so is part of the pile.</summary>
    public const string BoxPrefix = "bb";

    private const float SignBelowTop = 0.5f;
    private const float CoinAboveCamera = 10;
    private const float CoinGravity = 0.5f;
    private const float CoinMargin = 1;
    private const float CameraEasing = 1 / 8f;
    private const float BoxBelowTemplate = 2;
    private const float RiseOnLanding = 1;
    private const float GroundRising = -2;

    /// <summary>
    /// The most boxes by which a column may stand above the lower of its neighbours: a jump clears three, so a duck can
    /// always climb any column from beside it. A lone tower would otherwise lift the view away from the duck.
    /// </summary>
    private const int MostStep = 3;

    private const int Draws = 30;

    /// <summary>The boxes dropped into each column, counted from 1; they all stay in it.</summary>
    private readonly int[] stacks = new int[BoxTemplates + 1];

    /// <summary>The duck's running speed and the force of its jump.</summary>
    public float duckSpeed, duckJump;

    /// <summary>Seconds between two boxes, and what the ramp takes off that every second.</summary>
    public float delaySpawnBox, decreaseSpawnTime;

    /// <summary>Seconds that a new box hangs above the view, under its sign, before it drops.</summary>
    public float delayBoxFall;

    /// <summary>Seconds between two coins.</summary>
    public float delaySpawnCoin;

    /// <summary>The score for each frame of play.</summary>
    public float exp;

    /// <summary>Kept for the scene; the game does not read it.</summary>
    public float chanceSpawnCoins;

    /// <summary>The on-screen buttons, which the keyboard hides.</summary>
    public SceneObject? canvas;

    /// <summary>Seconds to the next box.</summary>
    public float delayBox;

    /// <summary>Seconds to the next step of the ramp, and to the next coin.</summary>
    public float delayDecrease, delayCoin;

    /// <summary>The height that the camera eases to.</summary>
    public float newCameraPos;

    /// <summary>The boxes made so far, which names the newest.</summary>
    public int boxCount;

    private SceneObject boxGroup = null!, coinPref = null!, signPref = null!, sign2Pref = null!, ground = null!;

    /// <summary>The camera climbs one unit, from where it is now.</summary>
    public void Rise() => newCameraPos = CameraFinder.main.Transform.Position.Y + RiseOnLanding;

    /// <summary>Adds one frame's score. The scene may call it; the game itself never does.</summary>
    public void AddScore() => score += exp;

    /// <summary>Lets the ground float away upward. The scene may call it; the game itself never does.</summary>
    public void GroundUo() => ground.Require<Body>().GravityScale = GroundRising;

    protected override void OnStart()
    {
        boxGroup = Stage.Require(BoxGroupName);
        coinPref = Stage.Require(CoinTemplate);
        signPref = Stage.Require(SignTemplate);
        sign2Pref = Stage.Require(CoinSignTemplate);
        ground = Stage.Require(GroundName);
        Log.Debug($"{boxGroup.Name} found");
        (boxCount, newCameraPos, score, allowGameover) = (0, 0, 0, false);
        GetSizeMinigameCamera.checkCameraScope();
        delayDecrease = 1;
        delayCoin = delaySpawnCoin;
    }

    protected override void OnFrame()
    {
        if (!BeginsPlayFrame(canvas))
        {
            return;
        }

        if ((delayBox -= Clock.Delta) < 0)
        {
            delayBox += delaySpawnBox;
            DropBox(DrawColumn());
        }

        if (Every.Passed(ref delayDecrease, 1, Clock.Delta))
        {
            delaySpawnBox = MathF.Max(0, delaySpawnBox - decreaseSpawnTime);
        }

        var camera = CameraFinder.main.Transform;
        camera.MoveY((newCameraPos - camera.Position.Y) * CameraEasing);
        if (Every.Passed(ref delayCoin, delaySpawnCoin, Clock.Delta))
        {
            DropCoin();
        }
    }

    /// <summary>
    /// Draws the template of the next box, from 1 at the left, passing over any whose column would then stand too far
    /// above both of its neighbours.
    /// </summary>
    public int DrawColumn()
    {
        for (int draw = 0; draw < Draws; draw++)
        {
            int number = Rng.Range(1, BoxTemplates + 1);
            if (stacks[number] + 1 - Math.Min(Stack(number - 1), Stack(number + 1)) <= MostStep)
            {
                return number;
            }
        }

        return Array.IndexOf(stacks, stacks.Skip(1).Min(), 1);
    }

    /// <summary>Hangs a new box under one of the templates, from 1 at the left, and puts up its sign.</summary>
    public SceneObject DropBox(int number)
    {
        stacks[number]++;
        var template = Stage.Require(BoxTemplate + number.ToText());
        var place = template.Transform.Position - new Vector3(0, BoxBelowTemplate, 0);
        var box = template.Clone(place).Named(BoxPrefix + (++boxCount).ToText());
        box.Add(new Jump1Box { delayFall = delayBoxFall });
        box.Require<Jump1RandomBox>().RandomImage();
        Announce(signPref, place.X, box, Cue.Warning);
        return box;
    }

    private int Stack(int number) => number is >= 1 and <= BoxTemplates ? stacks[number] : int.MaxValue;

    private void DropCoin()
    {
        float reach = (GetSizeMinigameCamera.width / 2) - CoinMargin;
        float x = Rng.Range(-reach, reach);
        var template = coinPref.Transform.Position;
        var coin = coinPref.Clone(
            new Vector3(x, CameraFinder.main.Transform.Position.Y + CoinAboveCamera, template.Z));
        coin.Require<Body>().GravityScale = CoinGravity;
        coin.Add<Jump1Coins>();
        Announce(sign2Pref, x, coin, Cue.Sparkle);
    }

    /// <summary>Puts up a sign at the view's top edge, over what is coming.</summary>
    private static void Announce(SceneObject template, float x, SceneObject own, Cue cue)
    {
        var camera = CameraFinder.main;
        var at = new Vector3(x, camera.View.Top - SignBelowTop, template.Transform.Position.Z);
        template.Clone(at, camera.Owner).Add(new Jump1Sign { own = own });
        Sound.Play(cue, volume: 0.35f, pan: x / 10);
    }
}
