/*
 * Takes the levels that each host recommends from the game's own text, gives them to a duck and
 * runs the host's race without a boost, which must be won. Changing a text, a track or the balance
 * can therefore break this test.
 */
using System.Text.RegularExpressions;
using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Balance;

namespace Pondwing.Tests.World.Story;

public sealed class HostAdviceTests : GameTest
{
    public static TheoryData<int> Towns => [.. Enumerable.Range(1, RaceEvents.Towns)];

    [Theory]
    [MemberData(nameof(Towns))]
    public void TheLevelsThatAHostNamesWinItsRaceWithoutABoost(int town)
    {
        foreach (var (index, quest) in RaceEvents.Quests(town).Index())
        {
            var trial = RaceTrial.Run(quest.Tracks[0], seed: 1, () => FollowAdvice(town, index + 1));
            Assert.True(trial.Place == 1, $"{quest.Tracks[0]}: {trial}");
        }
    }

    private static void FollowAdvice(int town, int host)
    {
        XMLStringTable.Read("texts/hosts");
        // Hosts are numbered from 1. Text from "The boss" on is cut off, so that its figures are
        // not taken for this race's levels.
        var advice = XMLStringTable.getLine($"area{town}_npc{host}", 1)!.Split("The boss")[0];
        var levels = Regex.Matches(advice, @"\d+").Select(figure => int.Parse(figure.Value)).ToList();
        // The first figure is for the skill taught in this town, the last but one for those taught
        // before, and the last for energy; later skills get 0. In town 3, figures 12, 8 and 20
        // would mean fly 12, run and swim 8, climb and jump 0, energy 20.
        int Level(int taughtIn) => taughtIn > town ? 0 : taughtIn == town ? levels[0] : levels[^2];

        (AccessData.runLevel, AccessData.swimLevel, AccessData.flyLevel) = (Level(1), Level(2), Level(3));
        (AccessData.climbLevel, AccessData.jumpLevel, AccessData.energyLevel) = (Level(4), Level(5), levels[^1]);
    }
}
