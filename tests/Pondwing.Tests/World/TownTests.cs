/*
 * Tests the town screen: its walkthrough, scrolling, buildings, quest markers, and the keys and
 * notices of town 6. Progress is read from Preferences, so a test writes the keys it needs in the
 * callback given to Player.Open, or with Save while the town is open. Visiting a building hands
 * its choices to the next scene in static fields such as DuckManagement.nextScene and
 * raceres.index. Many tests check those fields and Transition.isTransitioning without waiting for
 * the next scene to load.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.World;

public sealed class TownTests : GameTest
{
    /// <summary>
    /// How far the town has been scrolled, taken from its front layer; 0 is the view that a newly
    /// entered town starts with.
    /// </summary>
    private static float TownX => Stage.Require(TownObjects.Front).Transform.Position.X;

    [Fact]
    public void TheWalkthroughTakesTenClicksShowsEachSubjectAndRunsOnce()
    {
        // Without the key the town counts as not yet explained, which is what starts the
        // walkthrough.
        Player.Open("town1", () => Preferences.DeleteKey(TownProgress.WalkthroughSeen));
        for (var page = 1; page <= 10; page++)
        {
            Player.RunSeconds(3);
            Assert.Equal(1, Stage.Require($"Tutorial {page}").Transform.LocalScale.X);
            // A page may have no arrow; it then counts as 0 and passes. Where there is one, it
            // must be within 8 units of the middle.
            Assert.InRange(Stage.Find("arrow")?.Transform.Position.X ?? 0, -8, 8);
            Player.Click(Screen.Size / 2);
            // The click turns the page and must not reach a building behind it, which would begin
            // a change of scene.
            Assert.False(Transition.isTransitioning);
        }

        Player.RunFrames();
        Assert.True(Stage.Require("Tutorial 10").Transform.IsCollapsed);
        // Loading the town again shows that the end of the walkthrough was saved.
        Player.Load("town1");
        Assert.False(ScrollByPointer.IsInWalkthrough);
    }

    /// <summary>
    /// The pages about the food stand show it whole, with room at its left rather than pressed against the screen's edge.
    /// </summary>
    [Fact]
    public void TheWalkthroughFramesTheFoodStandWithRoomAroundIt()
    {
        Player.Open("town1", () => Preferences.DeleteKey(TownProgress.WalkthroughSeen));
        var camera = Camera.Main!;
        for (var number = 1; number <= 4; number++)
        {
            Player.RunSeconds(3);
            // Pages 3 and 4 are the ones about the stand; the first two are just clicked through.
            if (number >= 3)
            {
                // Joins the bounds of everything drawn under the stand, so a part that sticks out
                // counts too. The corners are then turned into screen pixels, where 120 must be
                // free on either side.
                var drawn = Stage.Require(TownObjects.Feed).GetAllInChildren<Renderer>().Select(part => part.Bounds)
                    .Aggregate((all, part) => all.Union(part));
                var stand = Rect.Between(camera.WorldToScreen(drawn.Min.WithZ()), camera.WorldToScreen(drawn.Max.WithZ()));
                Assert.True(stand.Left >= 120 && stand.Right <= Screen.Width - 120, $"Page {number}: the stand is at {stand}.");
            }

            Player.Click(Screen.Size / 2);
        }
    }

    [Fact]
    public void ADragIsNoTapSlidesOnAndStopsAtTheEnds()
    {
        Player.Open("town1");
        var shop = Sight.OnScreen(Stage.Require("shop"));
        Player.Hand.MoveTo(shop);
        Player.Hand.SetPressed(true);
        Player.Finish();
        // Moves the mouse in one step, far up but just 27 pixels sideways. That must be enough to
        // make the press a drag, or the release would open the shop.
        Player.Input.MoveMouse(shop + new Vector2(27, 200));
        Player.Hand.SetPressed(false);
        Player.RunSeconds(2);
        Assert.False(Transition.isTransitioning || Stage.SceneName != "town1");
        // Measured two seconds after the release, so it includes the distance that the town slides
        // on by itself.
        Assert.InRange(TownX, 2, 3);
        // The far layer moves half as far as the front one, which gives the view its depth.
        Assert.Equal(TownX / 2, Stage.Require(TownObjects.Far).Transform.Position.X);

        // Pulling to the right leads to the town's left end, where "goright" meets the edge "tl";
        // pulling to the left brings "goleft" to "br".
        foreach (var (from, to, end, edge) in new[] { (100, 1800, "goright", "tl"), (1800, 100, "goleft", "br") })
        {
            // Four pulls of 1700 pixels are meant to go past the end, so the check below shows
            // that the town stops there.
            for (var drag = 0; drag < 4; drag++)
            {
                Player.Drag(new(from, 20), new(to, 20));
            }

            Assert.Equal(Stage.Require(edge).Transform.Position.X, Stage.Require(end).Transform.Position.X, 0.001f);
        }
    }

    [Fact]
    public void APressInTheTownsVeryFirstFrameIsIgnored()
    {
        Player.Open("map");
        // The pointer is put in place while the map is still open, so that nothing but the press
        // falls into the town's first frame.
        Player.Hand.MoveTo(new Vector2(1300, 20));
        Player.Finish();
        // Loads without running any frames here, as the press must come before the town has played
        // one.
        Stage.Load("town2");
        Player.Hand.SetPressed(true);
        Player.RunFrames(10);
        Assert.Equal(0, TownX);
    }

    [Fact]
    public void SettingsKeepTheViewAndAnotherTownDoesNot()
    {
        Player.Open("town2");
        Player.ScrollTo(Stage.Require("tournament"));
        var x = TownX;
        Player.Click("Settings Button");
        Player.RunUntilScene("UI Setting");
        // Goes back by way of backScene, as the settings would, and must find the same view.
        // Another town, loaded next, starts at 0 again.
        Player.Load(setting_control.backScene);
        Assert.Equal(x, TownX);
        Player.Load("town3");
        Assert.Equal(0, TownX);
    }

    [Theory]
    [InlineData("town1", "training", "selectminigame1")]
    [InlineData("town5", "training", "selectminigame5")]
    [InlineData("town7", "arcade", "Arcade")]
    public void ABuildingWithGamesAsksForADuckFirst(string town, string building, string next)
    {
        Player.Open(town);
        Player.Visit(building);
        Assert.True(Transition.isTransitioning);
        // The games' scene is only noted as the next one, because the choice of a duck comes in
        // between. The town is kept twice: to go back to, and for the choice of game.
        Assert.Equal((town, next, town), (DuckManagement.backScene, DuckManagement.nextScene, selecttrain.currenttown));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 1)]
    public void AHostSetsUpItsQuestAndEndsAnAbandonedBossRace(int town, int quest)
    {
        // Starts as if a boss race had been left halfway; visiting a host must clear the mark, or
        // the ordinary race would count as one.
        Player.Open($"town{town}", () => raceres.boss = true);
        Player.VisitRace(quest);
        // For town 1 and quest 2 this means track1_2, town1, 2 and area1_npc2.
        Assert.Equal(
            ($"track{town}_{quest}", $"town{town}", $"{quest}", $"area{town}_npc{quest}", false),
            (DuckManagement.nextScene, raceres.town, raceres.index, DialogNPCRead.xmltag, raceres.boss));
        // At least one of the rewards has to be a whole number.
        Assert.Contains(itemlist.items, reward => int.TryParse(reward, out _));
    }

    [Fact]
    public void TheTournamentWantsATicketAndItsNoticeStopsTaps()
    {
        Player.Open("town1");
        Player.Visit("tournament");
        Assert.Equal(Vector2.Zero, Stage.Require("No Ticket").Rectangle.AnchoredPosition);
        // The ticket is now there but the notice is still open, so it can only be the notice that
        // stops this tap.
        Preferences.SetString("ticket1", "ok");
        Player.Visit("tournament");
        Assert.False(Transition.isTransitioning);

        Player.Click("No Ticket/Window/OK");
        Player.Visit("tournament");
        // The index -1 marks a tournament and not a host's quest, and three races are lined up.
        Assert.Equal(("town1", "-1", 3), (tournamentbotton.backto, raceres.index, tournamentlist.readrunlist.Length));
    }

    /// <summary>
    /// Games go up in steps of five from the town's number: town 3 has 3, then 8 after one quest
    /// and 13 after two, with no more for further quests. The markers name the quests still open; a
    /// ticket alone does not remove the fourth.
    /// </summary>
    [Theory]
    [InlineData(1, "", "1", "12")]
    [InlineData(1, "town1Quest1", "1 6", "2")]
    [InlineData(1, "town1Quest1 town1Quest2", "1 6 11", "")]
    [InlineData(6, "t6removebg41", "", "1235")]
    [InlineData(7, "", "", "")]
    [InlineData(3, "town3Quest1 ticket3", "3 8", "234")]
    [InlineData(3, "town3Quest1 town3Quest2 town3Quest3 town3Quest4 ticket3", "3 8 13", "")]
    public void QuestsUnlockGamesAndTakeTheirMarkersAway(int town, string saved, string games, string markers)
    {
        Player.Open($"town{town}", () => Save(saved));
        // A marker counts below only at full opacity, so it gets time to finish appearing.
        Player.RunSeconds(1.6f);
        // Goes through all numbers from 0 to 49, so a game that was unlocked by mistake is found
        // as well.
        var unlocked = Enumerable.Range(0, 50).Where(game => Preferences.HasKey($"minigame{game}"));
        Assert.Equal(games, string.Join(' ', unlocked));
        Assert.Equal(markers, string.Concat(Enumerable.Range(1, 5).Where(quest =>
            Stage.Require($"quest{quest}") is { Transform.IsCollapsed: false } marker
            && marker.Require<Image>().Colour.A == 1)));
        Assert.Equal((150f, 1f), (TownUI._levelBlock, TownUI.sexpmultipier));
    }

    [Fact]
    public void AWonKeyIsShownOnce()
    {
        Player.Open("town6", () => raceres.presentkey = "2");
        var town = Stage.FindComponent<TownUI>()!;
        var notice = Stage.Require("keybg2").Rectangle;
        Assert.Equal((false, true, 0f), (town.key1.Enabled, town.key2.Enabled, notice.AnchoredPosition.Y));
        Player.RunSeconds(3.5f);
        // The notice has moved away and presentkey is back at -1, so the next visit has no key to
        // announce.
        Assert.Equal(("-1", 800f), (raceres.presentkey, notice.AnchoredPosition.Y));
    }

    [Fact]
    public void TheBoxOpensToThreeKeysAndGivesWayToTheFinalRace()
    {
        // Two of three keys, and the box not yet opened: the final race, the training and the way
        // to town 7 must all be missing.
        Player.Open("town6", () => Save("key1 key3"));
        Assert.All(["finalrace", "training", "town7"], name => Assert.Null(Stage.Find(name)));
        Player.Visit("Box");
        Assert.True(Stage.Require("B Open").Transform.IsCollapsed);
        Assert.False(Stage.Require("k2ok").Require<Image>().Enabled);
        Player.Click("Close");

        // The third key is saved while the town is open, so the box has to count the keys again at
        // each visit.
        Save("key2");
        Player.Visit("Box");
        Player.RunSeconds(0.3f);
        Player.Click("B Open");
        Assert.True(Transition.isTransitioning);
        Player.RunUntil(() => !Transition.isTransitioning);

        // Stands for the state after the box cutscene. Taking key2 away again lets the same test
        // see the final race closed first and then open.
        Save("t6removebg41");
        Preferences.DeleteKey("key2");
        Player.Load("town6");
        Assert.Null(Stage.Find("Box"));
        Player.Visit("finalrace");
        Assert.Equal("YOU NEED 1 KEY TO UNLOCK", Stage.Require("moretext").Require<Label>().Text);
        Player.RunSeconds(0.3f);
        Player.Click("Close");
        Save("key2");
        Player.Visit("finalrace");
        Assert.Equal(("area_6_final", "area6_npc4"), (DuckManagement.nextScene, DialogNPCRead.xmltag));
    }

    /// <summary>
    /// None, one and two keys leave three, two and one to find; the last case also checks the
    /// singular "KEY".
    /// </summary>
    [Theory]
    [InlineData("", "YOU NEED 3 KEYS TO UNLOCK")]
    [InlineData("key2", "YOU NEED 2 KEYS TO UNLOCK")]
    [InlineData("key1 key3", "YOU NEED 1 KEY TO UNLOCK")]
    public void TheFinalRaceCountsTheMissingKeysAndStaysShut(string keys, string text)
    {
        Player.Open("town6", () => Save($"t6removebg41 {keys}"));
        Player.Visit("finalrace");
        Player.RunSeconds(0.5f);
        Assert.Equal(text, Stage.Require("moretext").Require<Label>().Text);
        Assert.Equal(("town6", false), (Stage.SceneName, Transition.isTransitioning));
        Assert.True(Stage.Require("B Open").Transform.IsCollapsed);
    }

    [Fact]
    public void TheStorysEndBringsThreeNoticesATrainerAndTheFair()
    {
        Player.Open("town6", () => Preferences.SetString(StoryEnd.Key, "yes"));
        // The notices come one after another, so each must be in the middle before its OK is
        // clicked and the next is looked for.
        foreach (var notice in TownObjects.EndNotices)
        {
            Player.RunSeconds(0.3f);
            Assert.Equal(Vector2.Zero, Stage.Require(notice).Rectangle.AnchoredPosition);
            Player.Click($"{notice}/Window/OK");
        }

        // The value changes from "yes" to "true" once the notices have been closed, which tells a
        // finished ending from a new one.
        Assert.Equal("true", Preferences.GetString(StoryEnd.Key, ""));
        Assert.True(Stage.Find("training") is not null && Preferences.HasKey("minigame15"));
        Player.Visit("town7");
        Player.RunUntilScene("town7");
        Player.Visit("shop");
        Assert.Equal(("town7", 7), (ShopManagement.backScene, ShopManagement.shopNumber));
    }

    /// <summary>
    /// Stores "ok" under each of the names between the spaces: "key1 key3" sets two keys. Empty
    /// pieces are dropped, so an empty list or a space at the end sets nothing extra.
    /// </summary>
    private static void Save(string keys) =>
        Array.ForEach(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries), key => Preferences.SetString(key, "ok"));
}
