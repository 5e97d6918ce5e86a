using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Game.World;

namespace Pondwing.Game.Minigames;

/// <summary>
/// The result of a minigame: banks its coins and runs the experience gauge through the levels gained.
/// </summary>
public sealed partial class minigame_endscene : Component
{
    public const string CapNotice = "Reaching Level Cap";
    public const string SkipButton = "Button";

    /// <summary>Far above the screen, where the notice waits.</summary>
    public static readonly Vector2 NoticeAway = new(0, 8000);

    private const float FillsPerSecond = 2;
    private const float Full = 0.99f;
    private const float EasingPerFrame = 0.125f;

    /// <summary>Easing by a share of what is left never quite arrives.</summary>
    private const float NearEnough = 0.001f;

    public required Image gage;
    public required SceneObject texttype, score, coin;

    /// <summary>The level being shown, and the level reached.</summary>
    public int OldLevel, CurrentLevel;

    /// <summary>Level-ups are still to be shown.</summary>
    public bool levelUp;

    private float oldMax, newMax, o_exp, c_exp;

    /// <summary>Raised whenever the level shown goes up; true when it has reached the duck's new level.</summary>
    public Action<bool>? LevelShown { get; set; }

    /// <summary>Puts the level-cap notice away.</summary>
    public void capok() => Stage.Require(CapNotice).Rectangle.AnchoredPosition = NoticeAway;

    /// <summary>Goes back to where the game was chosen.</summary>
    public void town()
    {
        selecttrain.expadd = true;
        Transition.ToScene(selectminigamescene.lastPlayed is null
            ? TrainingGames.TrainerOf(ScrollByPointer.currenttown)
            : selectminigamescene.Scene);
    }

    public void retry() => Transition.ToScene(selectminigamescene.lastPlayed ?? selecttrain.currenttrain);

    public void skip()
    {
        if (levelUp)
        {
            RiseTo(CurrentLevel);
        }

        Settle();
    }

    protected override void OnStart()
    {
        OldLevel = AccessData.ExptoLevel(AccessData.oldExp);
        CurrentLevel = AccessData.ExptoLevel(AccessData.currentExp);
        SendStatistic();

        selecttrain.expadd |= StoryEnd.Reached;
        if (!selecttrain.expadd)
        {
            Stage.Require(CapNotice).Rectangle.AnchoredPosition = Vector2.Zero;
        }

        oldMax = newMax = (int)(AccessData.LevelToExp(OldLevel + 1) - AccessData.LevelToExp(OldLevel)) + 1;
        c_exp = MathF.Round(AccessData.currentExp - AccessData.LevelToExp(CurrentLevel));
        o_exp = MathF.Round(AccessData.oldExp - AccessData.LevelToExp(OldLevel));
        levelUp = OldLevel < CurrentLevel;
        gage.Fill = o_exp / oldMax;

        score.Require<Label>().Show((long)MathF.Floor(AccessData.currentExp - AccessData.oldExp));
        coin.Require<Label>().Show(CoinSystem.coinInPocket);
        ShowLevel();
        CoinSystem.deposit2();
    }

    protected override void OnFrame()
    {
        if (levelUp)
        {
            gage.Fill += FillsPerSecond * Clock.Delta;
            if (gage.Fill >= Full)
            {
                (gage.Fill, o_exp, oldMax) = (0, 0, newMax);
                RiseTo(OldLevel + 1);
            }

            return;
        }

        float target = c_exp / newMax;
        gage.Fill += (target - gage.Fill) * EasingPerFrame;
        if (gage.Fill >= target - NearEnough)
        {
            Settle();
        }
    }

    private void RiseTo(int level)
    {
        OldLevel = level;
        levelUp = OldLevel < CurrentLevel;
        ShowLevel();
        LevelShown?.Invoke(!levelUp);
    }

    private void Settle()
    {
        gage.Fill = c_exp / newMax;
        Stage.Find(SkipButton)?.Destroy();
    }

    private void ShowLevel() =>
        texttype.Require<Label>().Text = $"{AccessData.typeToString(AccessData.lastAddExp)}: LV {OldLevel}";
}
