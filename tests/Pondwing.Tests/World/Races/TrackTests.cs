/*
 * Checks the tracks as data and by simulated races: that events and tracks match, that sections
 * get harder in the taught order, and that the outcome of a race depends on the duck as planned.
 * Fixed seeds keep the simulated races repeatable.
 */
using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Balance;

namespace Pondwing.Tests.World.Races;

public sealed class TrackTests
{
    [Fact]
    public void EveryEventHasATrackOfItsOwnThatUsesOnlyWhatHasBeenTaught()
    {
        // The hardest section allowed in areas 1 to 4, at index area - 1; later areas are not
        // limited. The comparison relies on SectionKind being declared in the order of teaching.
        SectionKind[] hardestIn = [SectionKind.Slope, SectionKind.Water, SectionKind.GlideOverWater, SectionKind.Slide];

        Assert.Equal(
            RaceEvents.All.SelectMany(race => race.Tracks).Order(), Tracks.All.Select(track => track.Name).Order());
        Assert.Equal(36, Tracks.All.DistinctBy(track => string.Concat(track.Sections)).Count());
        Assert.All(Tracks.All.Where(track => (int)track.Theme.Area <= hardestIn.Length), track =>
            Assert.True(
                track.Sections.Max(section => section.Kind) <= hardestIn[(int)track.Theme.Area - 1], track.Name));
    }

    [Theory]
    [InlineData("track1_2")]
    [InlineData("track3_3")]
    [InlineData("track6_0")]
    [InlineData("track6_6")]
    public void ARaceIsWonAndLostAsDesignedAndNobodyIsStuck(string track)
    {
        var report = new StringWriter();

        // The report returns 0 when all is well; its text is kept to explain a failure.
        Assert.True(RaceBalance.Report([track], seed: 1, report) == 0, report.ToString());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ABoostDecidesACloseRace(bool boosts, int place)
    {
        // Seed and levels are the same in both cases, so the boost alone turns second place into
        // first.
        var trial =
            RaceTrial.Run("track1_2", seed: 1, () => (AccessData.runLevel, AccessData.energyLevel) = (19, 60), boosts);

        Assert.Equal(place, trial.Place);
    }
}
