/*
 * Checks the trainers' scenes: locks, level caps, the tabs in town 6 and the tables that turn a
 * button's number into a game. Preferences and static levels are set in the callback given to
 * Player.Open, the same game button is then clicked, and the dialog's labels tell what the trainer
 * offers.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.World;

namespace Pondwing.Tests.Minigames;

public sealed class TrainerTests : GameTest
{
    private const string HoopDash = "B Minigame 11";

    [Fact]
    public void ALockedGameCannotBeChosen()
    {
        Player.Open("selectminigame1", () => Preferences.DeleteKey("minigame11"));
        Player.Click(HoopDash);

        Assert.NotNull(Stage.Find(HoopDash + "/lock"));
        Assert.Null(Stage.Find(selecttrain.TrainButton));
    }

    /// <summary>
    /// At level 30 a cap of 31 still teaches and a cap of 30 doesn't. The story's end lifts that
    /// same cap to 250, and in town 6 the level text has no skill name in front.
    /// </summary>
    [Theory]
    [InlineData(1, 31, false, "Running level: 30/31", true)]
    [InlineData(1, 30, false, "Running level: 30/30", false)]
    [InlineData(1, 30, true, "Running level: 30/250", true)]
    [InlineData(6, 150, false, " level: 30/150", true)]
    public void TheTrainerTeachesUpToTheCap(int town, int cap, bool storyEnded, string level, bool teaches)
    {
        Player.Open($"selectminigame{town}", () =>
        {
            (AccessData.runLevel, TownUI._levelBlock) = (30, cap);
            if (storyEnded)
            {
                Preferences.SetString(StoryEnd.Key, "yes");
            }
        });
        Player.Click(HoopDash);

        Assert.Equal(level, TextOf(DialogTrainerRead.LevelText));
        // Refusal is recognised by how the description begins; the train button is expected in
        // both cases.
        Assert.Equal(teaches, !TextOf(DialogTrainerRead.Description).StartsWith("I can't teach you"));
        Assert.NotNull(Stage.Find(selecttrain.TrainButton));
    }

    [Fact]
    public void EveryButtonKnowsTheGamesByNumber()
    {
        Player.Open("selectminigame6");
        var button = Stage.Require(HoopDash).Require<selecttrain>();

        Assert.Equal(31, button.trainingname.Length);
        // Names and numbers pair up by position: 1 is Run1, 15 is Jump3, 16 and 24 are empty, and
        // both ends of the table hold "-".
        Assert.Equal(
            ["-", "Run1", "Jump1", "Swim2", "Run3", "Jump3", "", "", "Run4", "Jump4", "-"],
            new[] { 0, 1, 5, 7, 11, 15, 16, 24, 25, 29, 30 }.Select(number => button.trainingname[number]));
        Assert.Equal(
            ["-", AccessData.Skill.swim, "-", AccessData.Skill.climb, "-"],
            new[] { 0, 12, 20, 28, 30 }.Select(number => button.trainingname2[number]));
    }

    [Fact]
    public void TheMastersTabsShowOneSkillsGamesAtATime()
    {
        Player.Open("selectminigame6");
        Player.Click("Fly Tab");

        // The running game that was shown there is hidden under the flying one, which takes the click.
        Player.Click(HoopDash);
        Assert.Equal("Fly 3: Cannon Duck", TextOf(DialogTrainerRead.Header));

        Player.Click("Jump Tab");
        Player.Click("B Minigame 15");
        // Button 15 leads to Jump3, in line with entry 15 of trainingname.
        Player.Click(selecttrain.TrainButton);
        Player.RunUntilScene("Jump3");
    }

    private static string TextOf(string name) => Stage.Require(name).Require<Label>().Text;
}
