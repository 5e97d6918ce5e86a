/*
 * Checks how skill experience is credited, capped and turned into levels and race values, and how
 * energy is stored and read. The tests set static members of AccessData and TownUI, call AddXp,
 * setEn or AddEn, and compare the members or the stored preferences. Level and experience are two
 * views of one stored number, ten points to a level.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.World;
using static Pondwing.Game.Data.AccessData;

namespace Pondwing.Tests.Data;

public sealed class SkillTests : EngineTest
{
    /// <summary>
    /// The credit is amount times town times a factor of the scene: 100 * 2 * 1.12 = 224 in Run3,
    /// 100 * 2.8 = 280 in Climb4, and a factor of 1 without a row. With town at 1 the sum stops at
    /// 1500; the story's end lifts that to 2500.
    /// </summary>
    [Theory]
    [InlineData("Run3", 0, 100, 2, false, 224)]
    [InlineData("Climb4", 0, 100, 1, false, 280)]
    [InlineData("no row", 10, 20, 1, false, 30)]
    [InlineData("no row", 10, 20, 0, false, 10)]
    [InlineData("no row", 1490, 20, 1, false, 1500)]
    [InlineData("no row", 1480, 20, 2, false, 1520)]
    [InlineData("no row", 1490, 20, 1, true, 1510)]
    [InlineData("no row", 2490, 20, 1, true, 2500)]
    public void ACreditIsScaledAndCapped(string scene, float before, float amount, float town, bool ended, float after)
    {
        AddScene(scene, () => { });
        Stage.Load(scene);
        RunFrames();
        (runXp, TownUI.sexpmultipier) = (before, town);
        if (ended)
        {
            Preferences.SetString(StoryEnd.Key, "yes");
        }

        AddXp(Skill.run, amount);

        Assert.Equal(after, Preferences.GetFloat("test.run_exp"), 2);
        Assert.Equal((Skill.run, runXp), (lastAddExp, currentExp));
    }

    [Fact]
    public void FoodIgnoresTheTownAndLeavesTheLastTrainingOnRecord()
    {
        (TownUI.sexpmultipier, TownUI._levelBlock, runLevel) = (3, 20, 20);
        AddXp(Skill.run, 1);
        AddXp(Skill.energy, 10);

        // Level 20 is 200 points, which oldExp holds from before the run credit. The food adds its
        // plain 10, not 30, and leaves oldExp alone.
        Assert.Equal((10, 200, false), (energyXp, oldExp, selecttrain.expadd));
    }

    [Fact]
    public void LevelsRoundHalvesToEvenAndSetTheRaceValues()
    {
        // Ties go to the even level: 25 / 10 = 2.5 gives 2, while 3.5 gives 4.
        Assert.Equal([0, 1, 2, 2, 4, 250], new[] { 4.9f, 14.9f, 15, 25, 35, 2495 }.Select(ExptoLevel));
        Assert.Equal(2.05f, getAttVal(Skill.run), 4);
        Assert.Equal(6.5f, getAttVal(250, Skill.climb), 4);
        Assert.Equal(68, getAttVal(100, Skill.jump), 4);
        Assert.Equal(-101, getAttVal(Skill.energy));
    }

    [Theory]
    [InlineData(-20f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(12f, 12f)]
    public void ExperienceBelowNothingOrNotANumberReadsAsNothingAndIsLeftAsStored(float stored, float read)
    {
        Preferences.SetFloat("test.run_exp", stored);

        Assert.Equal((read, Scalar.Nearest(read / 10)), (runXp, runLevel));
        Assert.Equal(new PreferenceValue(Float: stored), Preferences.Snapshot()["test.run_exp"]);
    }

    [Fact]
    public void EnergyStartsFullIsReadRoundedDownAndIsCutBackToItsMaximum()
    {
        energyLevel = 10;
        Assert.Equal(38, getEn());

        setEn(5.9f);
        AddEn(1);
        Assert.Equal(6, getEn());

        setEn(500);
        // The excess is cut to 38.8, and reading drops the fraction.
        Assert.Equal(38, getEn());
        Assert.Equal(38.8f, Preferences.GetFloat("test.en"), 3);
    }
}
