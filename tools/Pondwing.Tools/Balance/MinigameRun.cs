using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Tools.Bots;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Balance;

/// <summary>What came of one run of a minigame, from the tutorial's close to the result scene.</summary>
/// <param name="Pile">
/// How many more objects the scene held all through its last seconds than ever in the first half of the run (at least
/// its first seconds). A game that builds up a stack settles into a pile of its own size; one that piles up keeps on
/// growing.
/// </param>
public sealed record MinigameRun(bool Ended, float Seconds, float Experience, int Coins, int Pile)
{
    /// <summary>A run that lasts longer is broken off.</summary>
    public const int LongestSeconds = 360;

    private const int OpeningSeconds = 20;
    private const int ClosingSeconds = 10;

    /// <param name="bot">Who plays, if not the game's own bot.</param>
    public static MinigameRun Play(string scene, int seed, MinigameBot? bot = null)
    {
        using var game = new HeadlessGame(seed);
        if (bot is not null)
        {
            game.Autopilot.Bots = _ => bot;
        }

        // From no experience at all, so that no cap cuts the credit.
        game.Open(scene, () => TrainingGames.All.ToList().ForEach(offer => AccessData.SetXp(offer.Skill, 0)));
        game.PlayUntil(() => !MinigameBot.IsTutorialOpen, seconds: 10);

        int coinsBefore = CoinSystem.balance(), frames = 0;
        List<int> objects = [];
        bool HasEnded() => Stage.SceneName == MinigameEnd.ResultScene;
        for (; !HasEnded() && frames < LongestSeconds * Clock.FrameRate; frames++)
        {
            if (frames % Clock.FrameRate == 0)
            {
                objects.Add(Stage.Roots.Sum(root => root.SelfAndDescendants().Count()));
            }

            game.PlayFrame();
        }

        return new MinigameRun(
            HasEnded(),
            frames * Clock.UnscaledDelta,
            HasEnded() ? AccessData.currentExp - AccessData.oldExp : 0,
            CoinSystem.balance() - coinsBefore,
            Math.Max(0, objects.TakeLast(ClosingSeconds).Min()
                - objects.Take(Math.Max(OpeningSeconds, objects.Count / 2)).Max()));
    }
}
