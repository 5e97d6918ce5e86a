using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Bots;

/// <summary>
/// What a player does on the tournament's screens, by pointer alone. Each step first waits for its screen.
/// </summary>
public static class TournamentSteps
{
    /// <summary>Picks the team, accepts the proposed name, and waits for the first track.</summary>
    /// <param name="slots">The roster slot that runs each race; the first duck runs those not given.</param>
    public static void StartTournament(this HeadlessGame player, params int[] slots)
    {
        player.RunUntilScene(TeamPickScene.Name);
        for (var race = 0; race < TournamentDuckImageMove.TeamSize; race++)
        {
            player.EnterDuck(slots.ElementAtOrDefault(race), race);
        }

        player.Click(TeamPickScene.StartButton);
        player.RunUntilScene(TeamNameScene.Name);
        player.Click(TeamNameScene.StartButton);
        player.RunUntilScene(tournamentlist.readrunlist[0]);
    }

    /// <summary>Drags the duck of a roster slot onto a race, both from 0.</summary>
    public static void EnterDuck(this HeadlessGame player, int slot, int race) => player.Drag(
        Sight.OnScreen(Sight.Require(TeamPickScene.PictureName(slot))),
        Sight.OnScreen(Sight.Require(TournamentDuckImageMove.SlotName(race))));

    /// <summary>
    /// Leaves the result and says whether it was a win. The map is then open, and otherwise the town.
    /// </summary>
    public static bool LeaveTournament(this HeadlessGame player)
    {
        player.RunUntilScene(TournamentResultScene.Name);
        var hasWon = tournamentres.Row == 1;
        player.Click(TournamentResultScene.ContinueButton);
        player.RunUntilScene(hasWon ? MapScene.Name : raceres.town);
        return hasWon;
    }
}
