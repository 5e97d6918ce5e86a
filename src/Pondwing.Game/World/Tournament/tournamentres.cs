using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>Ranks the player's team among invented ones by the sum of its places, and rewards a win.</summary>
public sealed class tournamentres : Component
{
    public const int Rows = 4;

    /// <summary>The most that the three places of a winning team add up to.</summary>
    public const int WinningSum = (2 * tournamentducksetting.MostRaces) - 1;

    /// <summary>Whether the tournament was won.</summary>
    public bool cutscene;

    public static int Sum => tournamentducksetting.teamrank.Sum();

    /// <summary>The row of the player's team, from 1. Beyond <see cref="Rows"/> it is not listed.</summary>
    public static int Row => Sum / tournamentducksetting.MostRaces;

    public static string RowName(int row) => $"Text Team {row}";

    public static string GetAreaName(string town) => town is ['t', 'o', 'w', 'n', >= '1' and <= '6' and var digit]
        ? AreaTheme.OfTown(digit - '0').Name
        : throw new ArgumentException($"\"{town}\" has no tournament.", nameof(town));

    public void backtotown()
    {
        if (cutscene)
        {
            Preferences.SetString(TownProgress.OnMap(TournamentGround.Town + 1), "true");
        }

        Transition.ToScene(cutscene ? MapScene.Name : raceres.town);
    }

    protected override void OnStart()
    {
        var nouns = tournamentbotton.namelist;
        for (var row = 1; row <= Rows; row++)
        {
            var rival = $"{Rng.Pick(tournamentbotton.name)} {nouns.RemoveAtAndGet(Rng.Range(0, nouns.Count))}";
            Stage.Require(RowName(row)).Require<Label>().Text = row == Row ? tournamentbotton.currentteam : rival;
        }

        cutscene = Row == 1;
        if (cutscene)
        {
            Preferences.SetString($"{raceres.town}Quest{TownProgress.TournamentQuest}", "pass");
            Playlio.SendStat(GetAreaName(raceres.town) + "TournamentWon", 1);
        }
    }
}
