/*
 * Drives one game through the story in a fixed order: the opening, each town's quests and
 * tournament, the boss race before the last town, then the final race and the fairground. The
 * coach trains the duck before the races, and the bots play whatever runs under a "PlayUntil"
 * call, while other steps click and wait. Each step relies on the scene in which the previous one
 * ended, and saved keys, not the result screens, decide whether a win counted.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Playthrough;

/// <summary>
/// Plays the whole story from an empty save, by pointer and keys alone. It gets its duck ready for each town and then
/// expects to win there; a step that cannot be taken throws a <see cref="PlayException"/>.
/// </summary>
/// <param name="tell">Hears of each milestone.</param>
public sealed class StoryPlayer(HeadlessGame player, Action<string> tell)
{
    private const int Volcano = RaceEvents.Towns;
    private const float FinalRacePatience = 1800;

    private readonly Coach coach = new(player);

    public static TimeSpan GameTime => TimeSpan.FromSeconds(Clock.UnscaledTime);

    public void PlayToTheFair()
    {
        Begin();
        for (var town = 1; town <= RaceEvents.Towns; town++)
        {
            // The last town lies behind the boss race, so that race comes before its quests.
            if (town == Volcano)
            {
                PassTheBoss();
            }

            Conquer(town);
        }

        BeatTheFireDuck();
        player.Visit(TownObjects.FairGate);
        player.RunUntilScene(TownProgress.SceneOf(Volcano + 1));
        Tell("reached the fairground");
    }

    private void Begin()
    {
        player.Start();
        player.RunUntilScene(MainMenuScene.Name);
        player.Click("Play");
        player.PlayUntilScene(DuckCreationScene.Name);
        player.CreateDuck("Comet");
        player.PlayUntilScene(TownProgress.SceneOf(1));
        player.FinishWalkthrough();
        Tell("made a duck and ran the first race");
    }

    private void Conquer(int town)
    {
        var quests = RaceEvents.Quests(town).Count;
        // Training may end in another town, which is why each quest starts with GoTo; it does
        // nothing when already there.
        coach.GetReadyFor(town);
        for (var quest = 1; quest <= quests; quest++)
        {
            coach.GoTo(town);
            player.VisitRace(quest);
            AcceptChallenge();
            Race();
            player.RunUntilScene(TownProgress.SceneOf(town));
            Expect(TownProgress.Quest(town, quest));
        }

        player.Visit(TownObjects.Tournament);
        player.StartTournament();
        // StartTournament has already waited for the first track, so one Race per track carries on
        // to the tournament's result.
        Array.ForEach(RaceEvents.Tournament(town).Tracks, _ => Race());
        // The returned win flag is not needed: after a loss the key checked next is missing,
        // unless it was saved earlier.
        player.LeaveTournament();
        Expect(TownProgress.Quest(town, TownProgress.TournamentQuest));
        Tell($"won every race of town {town}");
    }

    private void PassTheBoss()
    {
        // Conquer asks for the same levels again afterwards and then finds them already reached.
        coach.GetReadyFor(Volcano);
        player.TravelTo(Volcano);
        player.PickDuck();
        Race();
        Expect(TownProgress.BossBeaten);
        player.RunUntilScene(TownProgress.SceneOf(Volcano));
        Tell("won the boss race");
    }

    private void BeatTheFireDuck()
    {
        var volcano = TownProgress.SceneOf(Volcano);
        coach.GoTo(Volcano);
        player.Visit(TownObjects.Box);
        player.RunSeconds(1);
        player.Click("Open");
        player.RunUntilScene(BoxScene.Name);
        player.PlayUntilScene(volcano);

        player.Visit(TownObjects.FinalRace);
        AcceptChallenge();
        player.PlayUntilScene(EndingScene.Name, FinalRacePatience);
        Tell("won the final race");
        player.PlayUntilScene(volcano);
        foreach (var notice in TownObjects.EndNotices)
        {
            player.RunSeconds(2);
            player.Click($"{notice}/Window/OK");
        }
    }

    private void AcceptChallenge()
    {
        player.RunUntilScene(TalkScene.Name);
        player.RunSeconds(4);
        player.Click("Race");
        player.PickDuck();
    }

    private void Race()
    {
        player.PlayUntilScene("raceresult", seconds: 120);
        player.RunSeconds(2);
        player.Click("Continue");
        // Waits for the result scene to go, or a following Race would take the old result for its
        // own and end at once.
        player.RunUntil(() => Stage.SceneName != "raceresult");
    }

    /// <summary>
    /// Turns a lost race into an exception here, where the cause is plain, rather than a timeout in
    /// some later step.
    /// </summary>
    private static void Expect(string key)
    {
        if (!Preferences.HasKey(key))
        {
            throw new PlayException($"A duck that was ready did not earn \"{key}\".");
        }
    }

    private void Tell(string news) => tell($"{GameTime:h\\:mm\\:ss}  {news}, {CoinSystem.balance()} coins");
}
