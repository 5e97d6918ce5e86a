/*
 * Checks that duck ids stay unique when ducks come and go, and that staged experience reaches just
 * the duck hatched next, with Hatch saving ducks through the static DuckCreator.
 */
using System.Globalization;
using System.Text.Json;
using Pondwing.Game.Data;

namespace Pondwing.Tests.Data;

public sealed class RosterTests : EngineTest
{
    [Fact]
    public void DucksMoveUpWhenOneLeavesAndIdsAreNeverReused()
    {
        Array.ForEach(["Ada", "Bo", "Cy"], Hatch);
        DuckCreator.deleteDuckData(0);
        Hatch("Di");

        // Deleting index 0 removes id 1 and leaves 2 and 3. The next duck gets 4, not the 3 that
        // counting the ducks would give.
        Assert.Equal("2,3,4", Preferences.GetString("duckGroupData"));
        Assert.Equal("4", AccessData.currentDuckId);
        Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("duckData1_"));
        var exported = JsonSerializer.Deserialize<DuckSaveDataToJson.AllDuckData>(DuckSaveDataToJson.createJson())!;
        // The export has six places, and those without a duck carry an empty name.
        Assert.Equal(["Bo", "Cy", "Di", "", "", ""], exported.duckData.Select(duck => duck.name));

        while (DuckCreator.hasIndexSave(0))
        {
            DuckCreator.deleteDuckData(0);
        }

        Assert.False(Preferences.HasKey("duckGroupData"));
    }

    [Fact]
    public void StagedExperienceGoesToOneDuckAndNumbersReadTheSameInGerman()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes 2.5 as "2,5", so the log check below fails if the number is formatted by
        // the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            DuckCreator.currentExpRun = 1200;
            Hatch("Ada");
            Hatch("Bo");
            AccessData.AddXp(AccessData.Skill.energy, 2.5f);

            // Ada took the staged 1200. runXp reads the current duck, Bo, and shows that nothing
            // was left over for him.
            Assert.Equal((1200, 0), (Preferences.GetFloat("1.run_exp"), AccessData.runXp));
            Assert.Contains(Logged, entry => entry.Line.StartsWith("You got 2.5 XP"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static void Hatch(string name)
    {
        DuckCreator.currentSelectName = name;
        DuckCreator.saveToPreferences();
    }
}
