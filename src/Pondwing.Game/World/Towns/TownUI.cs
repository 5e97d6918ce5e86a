using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>
/// Publishes a town's training rules and unlocks when it starts, and shows a key that has just been won.
/// </summary>
public sealed class TownUI : Component
{
    public const int TrainerButtons = 50;

    private const float NoticeAlpha = 0.5f;
    private const float FadeKept = 7f / 8;
    private const float Faded = 0.05f;

    /// <summary>The level up to which the current town trains.</summary>
    public static float _levelBlock = 999;

    /// <summary>The current town's factor on training experience; 0 until a town has started.</summary>
    public static float sexpmultipier;

    /// <summary>Seconds until the notice of a won key fades.</summary>
    public float getkeypresent = 3;

    public float expmultipier = 0.1f;
    public float levelBlock = 20;

    /// <summary>The town's number, worked out at the start.</summary>
    public int unlock = 1;

    /// <summary>
    /// The older edition's names of its training games, by unlock number, with their old odd spellings. Nothing reads
    /// it: this edition numbers the trainer's games by <see cref="TrainingGames"/>, skill by skill.
    /// </summary>
    public string[] MiniGameIndexReadOnly =
    [
        "", "minigamerun1", "minigamerun2", "minigamerun3", "minigamerun4", "minigamerun5", "swim_8", "swim_7",
        "swim_6", "swim4", "swim5", "fly_1", "fly_2", "fly3", "fly4", "fly5", "climbing_1", "climb2", "climbing_3",
        "climb4", "jumping_1", "jump2", "minigamejump3", "int_1", "int_2",
    ];

    public bool relockAllMinigame;

    /// <summary>The trainer buttons that this town unlocks, by number.</summary>
    public bool[] minigameunlock = new bool[TrainerButtons];

    /// <summary>The keys' pictures on the notice.</summary>
    public required Image key1, key2, key3;

    private SceneObject notice = null!;
    private Graphic[] fading = [];

    public void hidekey() => Stage.Require(TownObjects.KeyPanel).Park();

    protected override void OnStart()
    {
        _levelBlock = levelBlock;
        unlock = TownProgress.Town;
        Preferences.SetInt(TownProgress.OnMap(unlock), 1);
        for (var button = 0; button < TrainerButtons; button++)
        {
            if (minigameunlock[button])
            {
                Preferences.SetInt(TrainingGames.UnlockKey(button), 1);
            }
            else if (relockAllMinigame)
            {
                Preferences.DeleteKey(TrainingGames.UnlockKey(button));
            }
        }

        sexpmultipier = expmultipier;
        DismissFinishers();
        notice = Stage.Require(TownObjects.KeyNotice);
        fading = [key1, key2, key3, Stage.Require(TownObjects.KeyNoticeText).Require<Label>()];
        if (raceres.presentkey != raceres.None)
        {
            PresentKey();
        }
    }

    protected override void OnFrame()
    {
        getkeypresent = MathF.Max(0, getkeypresent - Clock.Delta);
        if (getkeypresent > 0 || fading[^1].Colour.A < Faded)
        {
            return;
        }

        foreach (var part in fading)
        {
            part.SetAlpha(part.Colour.A * FadeKept);
        }

        if (fading[^1].Colour.A < Faded)
        {
            notice.Park();
            raceres.presentkey = raceres.None;
        }
    }

    /// <summary>The pictures of a race's finishers outlive its scenes, for the result screen.</summary>
    private static void DismissFinishers()
    {
        if (RunChecker.ducllist is { } finishers)
        {
            Array.ForEach(finishers, finisher => finisher?.Destroy());
            Array.Clear(finishers);
        }
    }

    private void PresentKey()
    {
        notice.Park(0).Require<Image>().SetAlpha(NoticeAlpha);
        Array.ForEach(fading, part => part.SetAlpha(1f));
        (key1.Enabled, key2.Enabled, key3.Enabled) =
            (raceres.presentkey == "1", raceres.presentkey == "2", raceres.presentkey == "3");
        Sound.Play(Cue.Unlock);
    }
}
