/*
 * Plays the shop, duck creation and duck selection screens as a player would, then checks the
 * team, the coins and the stored preferences. A purchase takes its price at once but can still be
 * backed out of, so many tests compare the balance before, during and after one. Restarting the
 * game separates what was saved from what was merely in memory. Slots count from 0 in Shown and
 * PickDuck, but from 1 in button names and preference keys: slot 0 is "Duck Slot 1" and
 * "duckData1".
 */
using System.Globalization;
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Data;

public sealed class DuckScreenTests : GameTest
{
    /// <summary>
    /// Both prices have to agree with the shop's own, since expected balances are worked out from
    /// them.
    /// </summary>
    private const int EggPrice = 50;
    private const int HatPrice = 30;

    /// <summary>
    /// Reads the team held in memory, so a test that wants the saved team has to have it loaded
    /// first.
    /// </summary>
    private static string[] Names => [.. DuckCreator.duckGroupData.Select(DuckLooks.SavedName)];

    [Fact]
    public void ATeamIsHatchedDressedAndChangedByPointerAndKeysAndSurvivesARestart()
    {
        // The first duck is free. One hat at 30 and six eggs at 50 then leave 500 - 30 - 300 = 170
        // coins.
        CoinSystem.coins = 500;
        (DuckCreation.firstCreate, DuckCreation.backScene) = (true, ShopScene.Name);
        DuckCreation.colorToDuck = new Colour(255, 255, 255, 255);
        Player.Load(DuckCreationScene.Name);
        Assert.Null(Sight.Find("Shop_Button"));
        Player.ChooseItem("Stripes");
        Player.Click("Plate 4");
        Player.CreateDuck("<b>Sir Quackington", "Lashes", "Tuft");

        Player.Buy("Straw Hat");
        Player.PickDuck(0);
        // Purchases are abandoned at both screens they can lead to, creation for an egg and
        // selection for clothes, and the refund is checked each time.
        BackOutOf("Bluebell Egg", DuckCreationScene.Name, "CANCEL");
        BackOutOf("Dungarees", DuckSelectScene.Name, "BACK");
        foreach (var name in new[] { "Bo", "Cy", "Di", "Ed", "Flo" })
        {
            Player.Buy("Bluebell Egg");
            Player.CreateDuck(name);
        }

        // Six ducks fill the team, so this egg leads to the selection screen, where one must go
        // before another can be made.
        BackOutOf("Clover Egg", DuckSelectScene.Name, "BACK");
        Player.Buy("Clover Egg");
        Player.RunUntilScene(DuckSelectScene.Name);
        // KEEP spares Bo in slot 2, then Cy is removed from slot 3. That is why Cy is missing from
        // the names expected below.
        ClickAll("Duck Slot 2", "delete", "KEEP", "Duck Slot 3", "BDeleteSlot3", "B Okay Replace");
        Player.CreateDuck("Gus");

        Player.Restart();
        Player.Load(DuckSelectScene.Name);
        // The first name is cut to 12 characters, and its tag counts towards them as ordinary
        // text.
        Assert.Equal(["<b>Sir Quack", "Bo", "Di", "Ed", "Flo", "Gus"], Names);
        Assert.Equal(500 - HatPrice - (6 * EggPrice), CoinSystem.balance());
        // The colour channels are stored as they were given, 255 and all, but the alpha of 255 is
        // stored as 1.
        Assert.Equal("255,255,255,1", Preferences.GetString("duckData1_bodycolor"));
        Assert.True(Shown(0) is { currentSelectHat: 2, currentSelectHair: 1 });
        Assert.True(Shown(0) is { currentSelectEye: 2, currentSelectTexture: 2 });
        Assert.Equal(0xea / 255f, Shown(0).currentSelecttextureColor.R, 0.001f);
        Assert.True(Shown(5) is { currentSelectTexture: 3, currentSelectBodyColor: { R: 1, G: < 0.7f } });
    }

    [Fact]
    public void AGameBegunAfterDeletingTheSaveKeepsNothingOfTheLastShop()
    {
        Player.Open(ShopScene.Name);
        // The abandoned egg may leave its colour and texture in static state, which deleting the
        // save has to clear.
        BackOutOf("Clover Egg", DuckCreationScene.Name, "CANCEL");
        Player.RunUntilScene(ShopScene.Name);
        Player.Click("Settings");
        Player.RunUntilScene(SettingsScene.Name);
        ClickAll("show delete save", "delete save");
        Player.RunUntilScene(SplashScene.Name);
        Player.Click("Skip");
        Player.RunUntilScene(MainMenuScene.Name);
        Player.Click("Play");
        Player.RunUntilScene(OpeningScene.Name);
        Player.PlayUntilScene(DuckCreationScene.Name);
        Player.RunSeconds(1);
        Assert.Equal("CREATE YOUR DUCK", TextOf("Header"));

        Player.CreateDuck("Ada");
        // A duck from the Clover Egg has texture 3, so 0 shows that nothing of that egg was
        // carried into the new game.
        Assert.Equal(0, DuckLooks.Saved("1").Texture);
    }

    [Fact]
    public void ColoursAndCoinsAreStoredAndShownTheSameInGerman()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, which is also the separator inside a stored colour.
        // Formatted that way, 0.25 would fall apart into two fields.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Player.Open(DuckCreationScene.Name, () => DuckCreation.colorToDuck = new Colour(128 / 255f, 0.25f, 1));
            Player.CreateDuck("Ada");
            Preferences.SetFloat(CoinSystem.BalanceKey, 1233.5f);

            Player.Restart();
            Player.Load(ShopScene.Name);
            // 1233.5 is rounded up and shown without a thousands separator.
            Assert.Equal("1234", Stage.Require("Shop_moneypanel").Label().Text);
            // The new duck gets key 4 because the three starting ducks hold 1 to 3.
            Assert.Equal("0.5019608,0.25,1,1", Preferences.GetString("duckData4_bodycolor"));
            Assert.Equal(0.25f, DuckLooks.Saved("4").BodyColour.G);
        }
        finally
        {
            // The culture is put back even when an assertion fails, so that it cannot affect code
            // run later on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ThePriceOfAnUnconfirmedPurchaseIsBackAfterARestart()
    {
        Player.Open(ShopScene.Name, () => CoinSystem.coins = 100);
        // No duck is picked for the hat, so the purchase is still open when the game restarts.
        Player.Buy("Straw Hat");
        Assert.Equal(100 - HatPrice, CoinSystem.balance());

        Player.Restart();
        Assert.Equal(100, CoinSystem.balance());
    }

    [Theory]
    [InlineData("CANCEL")]
    [InlineData("restart")]
    public void TheEggOfARemovedDuckIsPaidForOnlyOnceItsDuckIsMade(string leaving)
    {
        Player.Open(ShopScene.Name, () =>
        {
            CoinSystem.coins = 500;
            // With the three starting ducks these make six, a full team, so the egg asks for a
            // duck to be removed. Slot 6 is Di.
            foreach (var name in new[] { "Bo", "Cy", "Di" })
            {
                DuckCreator.currentSelectName = name;
                DuckCreator.saveToPreferences();
            }
        });
        Player.Buy("Clover Egg");
        Player.RunUntilScene(DuckSelectScene.Name);
        ClickAll("Duck Slot 6", "delete", "B Okay Replace");
        Player.RunUntilScene(DuckCreationScene.Name);
        Assert.Equal(500 - EggPrice, CoinSystem.balance());

        if (leaving == "restart")
        {
            Player.Restart();
        }
        else
        {
            Player.Click(leaving);
            Player.RunUntilScene(ShopScene.Name);
        }

        // Loading again makes Names show the saved team. Di stays deleted although the egg was
        // refunded, and an empty pocket shows that no price is still waiting.
        DuckCreator.loadData();
        Assert.Equal((500, 0), (CoinSystem.balance(), CoinSystem.coinInPocket));
        Assert.Equal(["Pip", "Marigold", "Puddle", "Bo", "Cy"], Names);
    }

    /// <summary>
    /// The Straw Hat is hat 2, the Bob hair 6 and the Sailor Suit costume 3. The Bob is free only
    /// without a hat: with hat 1 on, buying it changes the duck by taking the hat off, even though
    /// the hair is the same.
    /// </summary>
    [Theory]
    [InlineData("Straw Hat", 2, 0, 0, false)]
    [InlineData("Straw Hat", 1, 0, 0, true)]
    [InlineData("Bob", 0, 6, 0, false)]
    [InlineData("Bob", 1, 6, 0, true)]
    [InlineData("Sailor Suit", 0, 1, 3, false)]
    [InlineData("Sailor Suit", 0, 1, 2, true)]
    public void FittingWhatADuckAlreadyWearsCostsNothing(string item, int hat, int hair, int costume, bool isPaid)
    {
        Player.Open(ShopScene.Name, () =>
        {
            CoinSystem.coins = 500;
            Preferences.SetInt("duckData1_hat", hat);
            Preferences.SetInt("duckData1_hair", hair);
            Preferences.SetInt("duckData1_costume", costume);
        });
        // Taken before the purchase, so that a free fitting can be shown to leave the saved looks
        // equal and a paid one to alter them.
        var before = DuckLooks.Saved("1");
        Player.Buy(item);
        Player.PickDuck(0);
        Player.RunUntilScene(ShopScene.Name);

        Assert.Equal((isPaid, 0), (CoinSystem.balance() < 500, CoinSystem.coinInPocket));
        Assert.Equal(isPaid, DuckLooks.Saved("1") != before);
    }

    [Theory]
    [InlineData(DuckSelectScene.Name, 2)]
    [InlineData(DuckSelectScene.ManagementName, 3)]
    [InlineData("town1", 1)]
    [InlineData(TeamPickScene.Name, 2)]
    public void ANameLongerThanTheFieldTakesIsCutWhereverItIsShown(string scene, int times)
    {
        // Wide letters test both rules at once: the cut to the longest name and the fit within the
        // label.
        const string name = "WWWWWWWWWWWWWWWWWWWWWWWWWW";
        Player.Open(scene, () => Preferences.SetString("duckData1_name", name));
        switch (scene)
        {
            case "town1":
                // Here the name appears while the pointer is held down on the duck, so the button
                // is pressed and not released.
                Player.Hand.MoveTo(Sight.OnScreen(Stage.Require("p0")));
                Player.Hand.SetPressed(true);
                Player.RunSeconds(1);
                break;
            case TeamPickScene.Name:
                Player.EnterDuck(0, race: 0);
                break;
            case DuckSelectScene.Name:
                Player.Click("Duck Slot 1");
                break;
            default:
                ClickAll("Duck Slot 1", "BDeleteSlot1");
                break;
        }

        var shown = Stage.FindComponents<Label>().Where(label => label.Text.Contains('W')).ToList();
        // The expected number of labels must hold exactly the longest name allowed. The next check
        // rules out one letter more, so together they pin the cut.
        Assert.Equal(times, shown.Count(label => label.Text.Contains(name[..DuckLooks.LongestName])));
        Assert.All(shown, label => Assert.DoesNotContain(name[..(DuckLooks.LongestName + 1)], label.Text));
        Assert.DoesNotContain(shown, label => label.Overflows);
    }

    [Fact]
    public void TheCreationScreensWordsFitAndLeaveRoomToTheirButtonsRims()
    {
        Player.Open(DuckCreationScene.Name);
        AssertTextsFit();
        foreach (var button in new[] { "No Hat", "No Costume" }.Select(Stage.Require))
        {
            // The button must be at least 72 units wider than its text, which is 36 a side when
            // the text is centred.
            Assert.InRange(button.Rectangle.Size.X - button.Label().TextSize.X, 72, button.Rectangle.Size.X);
        }
    }

    [Fact]
    public void WhatCannotBePaidForIsNotBought()
    {
        // This balance is shown, and compared, as the hat's full price.
        Player.Open(ShopScene.Name, () => Preferences.SetFloat(CoinSystem.BalanceKey, HatPrice - 0.4f));
        // The hat is chosen first so that the egg, at 50 coins, has to take the buy button away
        // again.
        Player.ChooseItem("Straw Hat");
        Player.ChooseItem("Bluebell Egg");
        Assert.Null(Sight.Find("buy"));

        Player.Buy("Straw Hat");
        // Two seconds give a wrongly accepted purchase time to change the scene. The real balance
        // of 29.6 is 0.4 short of the price.
        Player.RunSeconds(2);
        Assert.Equal((ShopScene.Name, 0), (Stage.SceneName, CoinSystem.coinInPocket));
    }

    [Fact]
    public void ANameThatIsTakenIsRefusedAndTheFirstNameIsProposedOnlyUntilUsed()
    {
        Player.Open(DuckCreationScene.Name);
        Player.Click("create");
        Assert.Equal("Diru", TextOf("Name Field/Text"));
        // "Pip" already belongs to a starting duck, and the comparison ignores case. Typing one
        // more letter makes the name free and must clear the warning.
        Player.EnterName("pIP");
        Assert.Equal("You can't use this name.", TextOf("DuplicateName"));
        Player.Type("s");
        Assert.Equal("", TextOf("DuplicateName"));
        // Using the proposed name, here in lower case, means that the next duck is offered one
        // from the string table instead.
        Player.EnterName("diru");
        Player.Click("okay create");
        Player.RunUntilScene(ShopScene.Name);

        Player.Load(DuckCreationScene.Name);
        Player.Click("create");
        Assert.Contains(TextOf("Name Field/Text"), XMLStringTable.getID("name")!.line);
    }

    [Fact]
    public void OnlyThePickedDuckTriesAnItemOnAndNewHairTakesTheHatOff()
    {
        Player.Open(ShopScene.Name);
        Player.Buy("Bob");
        Player.RunUntilScene(DuckSelectScene.Name);
        // Moving from slot 1 to slot 2 gives the first duck its own hair back. Neither the second
        // click on slot 2 nor the click on the empty slot 6 may disturb the choice.
        ClickAll("Duck Slot 1", "Duck Slot 2", "Duck Slot 2", "Duck Slot 6");
        Assert.Equal((1, 6), (Shown(0).currentSelectHair, Shown(1).currentSelectHair));

        Player.Click("select");
        Assert.True(DuckLooks.Saved("2") is { Hair: 6, Hat: 0 });
    }

    [Fact]
    public void ChoosingADuckHandsItsSlotOn()
    {
        Player.Open(DuckSelectScene.Name);
        Player.PickDuck(2);
        Player.RunUntilScene(DuckManagement.nextScene);
        // The two values count differently: the third duck is save index "2" but duck id "3".
        Assert.Equal(("2", "3"), (DuckManagement.selectSaveIndex, AccessData.currentDuckId));
    }

    [Fact]
    public void EveryDuckButTheLastCanBeDeleted()
    {
        Player.Open(ShopScene.Name);
        Player.Click("MY DUCKS");
        Player.RunUntilScene(DuckSelectScene.Name);
        // Removing slot 1 moves the others up, so Marigold is first and Puddle second. Removing
        // slot 2 then leaves Marigold alone, with no delete button on offer.
        ClickAll("Duck Slot 1", "delete", "B Okay Replace");
        Player.RunUntilScene(DuckSelectScene.ManagementName);
        ClickAll("Duck Slot 2", "BDeleteSlot2", "B Okay Replace");
        Player.RunSeconds(2);
        Player.Click("Duck Slot 1");

        Assert.Equal(["Marigold"], Names);
        Assert.Equal(["Duck Slot 1", "back"], Sight.Buttons().Select(button => button.Owner.Name));
    }

    [Fact]
    public void TheShopsListEndsAtItsLastItemAndKeepsItsPlaceAfterAPurchaseUntilExit()
    {
        Player.Open(ShopScene.Name, () => CoinSystem.coins = 1000);
        var list = Stage.FindComponents<ScrollList>().Single();
        var last = list.Content.Owner.Children.Last(item => item.IsActive);
        var view = list.Content.Owner.Parent!.Rectangle;
        // The last item is chosen before scrolling, since the buy button further down acts on the
        // chosen item.
        Player.ChooseItem(last.Require<ShopItemButton>().header);
        Player.Hand.MoveTo(Sight.OnScreen(list.Owner));
        Player.Hand.TurnWheel(-20);
        Player.Hand.Pause(2);
        Player.Finish();
        var scrolled = list.Offset;
        // The last item's lower edge must lie inside the view and no further above its end than
        // the list's padding, with 1 unit allowed for rounding.
        Assert.InRange(last.Rectangle.WorldRect.Bottom - view.WorldRect.Bottom, 0, Widgets.ListPadding + 1);

        Player.Click("buy");
        Player.PickDuck(0);
        Player.RunUntilScene(ShopScene.Name);
        Player.RunSeconds(1);
        // The shop has been loaded anew, so the list has to be looked up again before its offset
        // is read.
        list = Stage.FindComponents<ScrollList>().Single();
        Assert.Equal(scrolled, list.Offset, 0.01f);

        Player.Click("EXIT");
        Player.RunUntilScene(ShopManagement.backScene);
        // The place in the list is kept in static state across purchases, and leaving through EXIT
        // has to reset it.
        Assert.Equal(0, ShopManagement.listOffset);
    }

    [Theory]
    [InlineData("delete")]
    [InlineData("BDeleteSlot2")]
    public void ManagingAsksBeforeADuckIsDeletedAndKeepKeepsIt(string button)
    {
        Player.Open(ShopScene.Name);
        Player.Click("MY DUCKS");
        Player.RunUntilScene(DuckSelectScene.Name);
        var roster = Names;
        // Deletion can be asked for with the general button or with the slot's own, and both must
        // lead to the same question.
        ClickAll("Duck Slot 2", button);
        Assert.Equal($"DO YOU REALLY WANT TO REMOVE {roster[1]} ?", TextOf("Quit Confirmation/Text"));
        Assert.True(Sight.IsWithinReach(Stage.Require("B Okay Replace")));
        Assert.Equal(roster, Names);

        Player.Click("KEEP");
        Player.RunSeconds(1);
        Assert.Equal(DuckSelectScene.Name, Stage.SceneName);
        Assert.Equal(roster, Names);
        // The confirmation button still exists after KEEP, so the test asks whether it can be
        // reached, not whether it can be found.
        Assert.False(Sight.IsWithinReach(Stage.Require("B Okay Replace")));

        ClickAll("Duck Slot 2", button, "B Okay Replace");
        Player.RunUntilScene(DuckSelectScene.ManagementName);
        Assert.Equal([.. roster.Where((_, slot) => slot != 1)], Names);
    }

    /// <summary>
    /// Finished and unfinished stories are spread over the seven shops. The crown must follow the
    /// story alone, whatever the shop.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, true)]
    public void EveryItemOfAShopCanBeTriedOnAndTheCrownComesWithTheStorysEnd(int shop, bool hasEnded)
    {
        Player.Open(ShopScene.Name, () =>
        {
            (ShopManagement.shopNumber, CoinSystem.coins) = (shop, 1000);
            if (hasEnded)
            {
                Preferences.SetString(StoryEnd.Key, "yes");
            }
        });
        Assert.DoesNotContain("Not Found", TextOf("Header") + TextOf("Detail"), StringComparison.OrdinalIgnoreCase);
        Assert.Equal(hasEnded, Stage.Find("Champion's Crown_Button") is not null);
        AssertTextsFit();

        foreach (var item in Stage.FindComponents<ShopItemButton>())
        {
            // 1000 coins cover the items on sale, so the buy button must appear for each one, next
            // to that item's own description.
            Player.ChooseItem(item.header);
            Assert.Equal((item.detail, true), (TextOf("Detail"), Sight.Find("buy") is not null));
            AssertTextsFit();
        }

        Assert.DoesNotContain(Player.Logged, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Collects the overflowing texts themselves, so that a failure shows which words do not fit.
    /// </summary>
    private static void AssertTextsFit() =>
        Assert.Empty(Stage.FindComponents<Label>().Where(label => label.Overflows).Select(label => label.Text));

    private static string TextOf(string path) => Stage.Require(path).Require<Label>().Text;

    /// <summary>
    /// Gives the duck drawn in the scene, which may be trying on something that its save does not
    /// have.
    /// </summary>
    private static DuckSpriteManagement Shown(int slot) =>
        Stage.Require($"DuckMaster{slot}").Require<DuckSpriteManagement>();

    private void ClickAll(params string[] names) => Array.ForEach(names, Player.Click);

    /// <summary>
    /// Checks that the price is gone by the time the next screen is up and back once the button is
    /// clicked. It does not wait for the shop to return, so a caller that needs the shop loaded
    /// must wait for it.
    /// </summary>
    private void BackOutOf(string item, string screen, string button)
    {
        var before = CoinSystem.balance();
        Player.Buy(item);
        Player.RunUntilScene(screen);
        Assert.True(CoinSystem.balance() < before);
        Player.Click(button);
        Assert.Equal(before, CoinSystem.balance());
    }
}
