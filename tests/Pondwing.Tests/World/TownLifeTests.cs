/*
 * Checks how ducks behave in a town: how they queue, eat, stroll, and are lifted and thrown about.
 * Each test opens a town, acts through the Player helper or its Hand, and lets game time pass
 * before it looks, since ducks need time to walk. Results are read from the ducks' positions and
 * fields, from the labels on the screen, and from the energy and coins in the save.
 */
using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.World;

public sealed class TownLifeTests : GameTest
{
    [Fact]
    public void TheDuckThatIsLiftedOntoTheStandEatsEveryBowl()
    {
        Player.Open("town1");
        var expected = Energies();
        // Three bowls give 90 energy, so 30 each. Slot 1 comes twice and ends with 180 more;
        // comparing the whole array after each feeding also shows a bowl eaten by the wrong duck.
        foreach (var slot in new[] { 0, 2, 1, 1 })
        {
            Player.Feed(slot, bowls: 3);
            expected[slot] += 90;
            Assert.Equal(expected, Energies());
        }

        // Four feedings of three bowls at 15 coins make 180, which leaves 120 of the 300.
        Assert.Equal(300 - (12 * 15), CoinSystem.balance());
        Assert.InRange(Stage.Require("EN Lv Up").Require<Image>().Colour.A, 0.9f, 1);
    }

    [Fact]
    public void ADuckDroppedInFrontOfTheStandClimbsOntoIt()
    {
        Player.Open("town1");
        Player.Visit("feed");
        Player.RunSeconds(8);
        var ducks = Stage.FindComponents<townDuckAI>().OrderBy(duck => duck.Transform.Position.X).ToList();
        var places = ducks.Select(duck => duck.Transform.LocalPosition.X);
        // The places in the queue are 0.6 apart, so a tolerance of 0.15 cannot mistake one for the
        // next.
        Assert.Equal([-15.9f, -15.3f, -14.7f], places, (a, b) => MathF.Abs(a - b) < 0.15f);

        // The leftmost duck is gripped left of its middle, on the side away from the others.
        Player.Drag(Sight.OnScreen(ducks[0].Owner) - new Vector2(50, 0), new Vector2(20, 100));
        Player.RunUntil(() => ducks[0].eat is not null, 3);
        Player.RunFrames();
        Assert.All(ducks, duck => Assert.False(duck.qmode));
    }

    [Fact]
    public void FoodCostsTheLastCoinAndWhatIsLeftIsPaidBackOnce()
    {
        // At 15 coins a bowl, 30 coins pay for two; the third tap finds nothing left to spend.
        Player.Open("town4", () => Preferences.SetFloat(CoinSystem.BalanceKey, 30));
        for (var tap = 0; tap < 3; tap++)
        {
            Player.Visit("feed");
        }

        Assert.Equal("0", Stage.Require("Im Coin/Text").Require<Label>().Text);
        Player.Click("Map Button");
        // Leaves a second time on top of the button's click. If the refund were paid for both, the
        // balance would be 60 and not 30.
        ScrollByPointer.LoadLevel("map");
        Player.RunUntilScene("map");
        Assert.Equal(30, CoinSystem.balance());
    }

    [Fact]
    public void TheStatusShowsTheHeldDuckAndStaysOnTheScreen()
    {
        Player.Open("town2");
        Player.Hand.MoveTo(Sight.OnScreen(Stage.Require("p0")));
        Player.Hand.SetPressed(true);
        // The button stays pressed, as the status belongs to a held duck. Near the right edge the
        // popup has to lie to the left of the pointer to fit.
        Player.Hand.MoveTo(new Vector2(1850, 900));
        Player.RunSeconds(1);

        var popup = Stage.Require("Duck Status Popup").Rectangle.WorldRect;
        Assert.True(popup is { Width: > 400, Right: < 1850, Top: <= 1080.5f });
        Assert.Equal("Pip", Stage.Require("Duck Name").Require<Label>().Text);
        Assert.Equal("50", Stage.Require("Swimming/Number").Require<Label>().Text);
    }

    [Fact]
    public void WanderingDucksStayOnTheStreetWhileTheTownIsThrownAbout()
    {
        Player.Open("town7");
        var end = Stage.Require("goleft").Transform.LocalPosition.X;
        for (var round = 0; round < 20; round++)
        {
            // Even rounds pull from the left and odd ones from the right, so the town is thrown in
            // both directions.
            Player.Drag(new(round % 2 == 0 ? 100 : 1800, 20), new(960, 900));
            Player.RunSeconds(5);
            Assert.All(Stage.FindTagged("Player"), duck =>
            {
                Assert.InRange(duck.Transform.LocalPosition.Y, -4.3f, -4.1f);
                Assert.InRange(duck.Transform.LocalPosition.X, -16.1f, end);
            });
        }

        // Assert.All passes on an empty list, so the count proves that no duck was lost on the
        // way.
        Assert.Equal(3, Stage.FindTagged("Player").Count);
    }

    [Fact]
    public void ADuckStrollsWithinViewButHurriesToFood()
    {
        Player.Open("town1");
        // Sets the duck's direction and counter by hand, so that the stroll does not depend on
        // what the duck would have chosen.
        var duck = Stage.Require("p0").Require<townDuckAI>();
        (duck.dir, duck.actioncounter) = (1, 4);
        Player.RunSeconds(4);
        Assert.InRange(Sight.OnScreen(duck.Owner).X, Screen.Width * 0.75f, Screen.Width);

        Player.Visit("feed");
        // The food stand's queue lies around -15, so passing -14 means that the duck has come to
        // it.
        Player.RunUntil(() => duck.Transform.LocalPosition.X < -14, 7);
    }

    /// <summary>
    /// Makes a new array from the save at each call, in the order of duckGroupData. A test can thus
    /// keep an early one and add to it what it expects.
    /// </summary>
    private static float[] Energies() =>
        [.. DuckCreator.duckGroupData.Select(id => Preferences.GetFloat($"{id}.en_exp"))];
}
