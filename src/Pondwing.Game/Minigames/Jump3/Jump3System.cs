using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Jump3;

/// <summary>
/// The older trampoline game, on "EventSystem" beside its timer: it keeps its own score, puts up the boards that the
/// duck works through, and ends a little after the time is up.
/// </summary>
public sealed class Jump3System : Component
{
    public const string BoardName = "example", PanelName = "minigame_jump3_panel", CoinName = "UI Coin";

    /// <summary>How far above the camera a board's coin appears.</summary>
    public const float CoinAboveCamera = 2.5f;

    /// <summary>Kept with the scene's values; nothing reads them.</summary>
    public int rotationSpeed;

    public SceneObject? canvas;

    /// <summary>In degrees: how far from a board's angle the duck may be turned.</summary>
    public float nearbyDegree;

    /// <summary>The score for each board after the first.</summary>
    public float exp;

    /// <summary>The board that is up.</summary>
    public Jump3Example? ex;

    public SceneObject exBoard = null!, coinPref = null!;

    /// <summary>How many board templates the scene has.</summary>
    public int totalEx;

    public RookAPI_Timer timer = null!;

    /// <summary>The game is running; once it is not, the end comes after <see cref="delayGameOver"/>.</summary>
    public bool allowGameover;

    public float delayGameOver;

    public float score;

    /// <summary>A coin comes with every board but the first.</summary>
    public bool allowCoin;

    private int boards;

    /// <summary>Stops the clock and the game; the end follows.</summary>
    public void GameOver()
    {
        timer.StopTime();
        allowGameover = false;
    }

    public void AddScore() => score += exp;

    /// <summary>Puts up one of the board templates at random on the panel, and links the duck to it.</summary>
    public void NewExample()
    {
        var template = Stage.Require(BoardName + Rng.Range(1, totalEx + 1).ToText());
        var board = template.Clone(exBoard).Named("board" + (++boards).ToText());
        board.Rectangle.AnchoredPosition = Vector2.Zero;
        var player = Stage.Require("Player");
        ex = board.Require<Jump3Example>();
        ex.player = player;
        player.Require<Jump3Control>().example = ex;
        if (allowCoin)
        {
            var place = coinPref.Transform.Position;
            coinPref.Clone(place with { Y = CameraFinder.main.Transform.Position.Y + CoinAboveCamera });
            AddScore();
            Sound.Play(Cue.Sparkle);
            Effects.Stars(player.Transform.Position.XY);
        }

        allowCoin = true;
    }

    protected override void OnStart()
    {
        allowCoin = false;
        coinPref = Stage.Require(CoinName);
        timer = Owner.Require<RookAPI_Timer>();
        exBoard = Stage.Require(PanelName);
        allowGameover = true;
        delayGameOver = 3;
        score = 0;
        totalEx = Stage.Require(BoardName).Children.Count;
    }

    protected override void OnFrame()
    {
        MinigameInformationUI.Show(score);
        if (allowGameover)
        {
            if (!timer.isActive)
            {
                timer.StartTimer();
            }

            if (timer.time < 0)
            {
                GameOver();
            }
        }
        else if ((delayGameOver -= Clock.Delta) < 0)
        {
            MinigameEnd.Finish(AccessData.Skill.jump, score, Exit.AtOnce);
        }
    }
}
