/*
 * Opens the result scene on chosen static values and checks what the player then sees. The setup
 * callbacks write the experience totals, or the values that bring up the cap notice, and the tests
 * go on by clicks and frames, reading the label, gauge and buttons.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

public sealed class ResultSceneTests : GameTest
{
    private static minigame_endscene Result => Stage.FindComponent<minigame_endscene>()!;

    [Theory]
    [InlineData(14, 37, false, new[] { 1, 2, 3, 4 }, 0)]
    [InlineData(10, 13, false, new[] { 1 }, 3 / 11f)]
    [InlineData(14, 204, true, new[] { 1, 20 }, 4 / 11f)]
    public void TheGaugeRunsThroughEachLevelUnlessSkipped(float before, float after, bool skip, int[] levels, float fill)
    {
        Player.Open(MinigameEnd.ResultScene, () => (AccessData.oldExp, AccessData.currentExp) = (before, after));
        List<string> shown = [];
        if (skip)
        {
            Player.Hand.Click(minigame_endscene.SkipButton);
        }

        // The label is sampled at each check until the skip button is gone, and Distinct reduces
        // the samples to the levels in order: 14 to 37 gives 1, 2, 3, 4, while a skip from 14 to
        // 204 gives just 1 and 20.
        Player.RunUntil(() =>
        {
            shown.Add(Result.texttype.Require<Label>().Text);
            return Stage.Find(minigame_endscene.SkipButton) is null;
        });

        Assert.Equal(levels.Select(level => $"RUN: LV {level}"), shown.Distinct());
        Assert.Equal(fill, Result.gage.Fill);
    }

    [Fact]
    public void TheCapNoticeHoldsTheSceneUntilItIsRead()
    {
        Player.Open(MinigameEnd.ResultScene, () => (selecttrain.expadd, selecttrain.currenttrain) = (false, "-"));
        Assert.Equal(["Okay"], Sight.Buttons().Select(button => button.Owner.Name));

        Player.Click("Okay");
        Player.Click("Back");
        Player.RunUntilScene("selectminigame1");
    }
}
