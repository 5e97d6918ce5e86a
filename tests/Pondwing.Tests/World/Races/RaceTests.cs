/*
 * Runs whole races and checks energy and boosts, the quit panel, results and rewards, the order of
 * tournament and boss races, and the layout of the race display. Much of the race's state is
 * static, such as the duck's levels, the current racers and the boss flag, so tests set it in the
 * preparation given to Open or between scenes, and read it again after the result. The layout
 * tests compare screen rectangles or sampled pixels through the helpers at the end.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.World;
using Pondwing.Tools.Preparations;

namespace Pondwing.Tests.World.Races;

public sealed class RaceTests : GameTest
{
    /// <summary>
    /// A limit for waits, not the length of a race: they end as soon as their condition holds.
    /// </summary>
    private const float WholeRace = 80;

    [Fact]
    public void TheHoldFillsTheEnergyAndABoostIsPaidForOncePerTap()
    {
        Player.Open("track1_1", () => AccessData.setEn(3));
        var (racer, full) = (PlayerClass.FindPlayer(), AccessData.getMaxEn());
        Player.Click(Screen.Size / 2);
        // The start delay counts on below zero, so -1 means one second into the race. Energy
        // drains by 2 a second, which explains the 2 missing from full.
        Player.RunUntil(() => RunChecker.delaystart <= -1);
        Assert.Equal(full - 2, racer.Values.en, 0.1f);

        Player.Click(Screen.Size / 2);
        Player.Click(Screen.Size / 2);

        Assert.True(racer.Body.Velocity.X > 1.3f * racer.Values.run);
        // The price, a fifth of full energy plus 10, is taken off once although there were two
        // clicks. With a full of 100 and a delay of -1 that leaves 100 - 2 - 30 = 68.
        Assert.Equal(full + (2 * RunChecker.delaystart) - ((full * 0.2f) + 10), racer.Values.en, 0.1f);
    }

    [Fact]
    public void TheQuitPanelFreezesTheRaceAndItsBoostUntilCancelled()
    {
        Player.Open("track1_1");
        Player.RunSeconds(7);
        // The boost is started just before the panel opens, so that its remaining effect is part
        // of what must stand still.
        Player.Click(Screen.Size / 2);
        Player.Click("Quit");
        var racer = PlayerClass.FindPlayer();
        var paused = (racer.Body.Position, racer.Values.en, raceui.racespeedup);

        Player.RunSeconds(2);
        // Compared exactly: even a single step of movement, drain or boost during the two seconds
        // would show.
        Assert.Equal(paused, (racer.Body.Position, racer.Values.en, raceui.racespeedup));

        Player.Click("RACE ON");
        Player.RunUntilScene(RaceResultScene.Name, WholeRace);
    }

    [Fact]
    public void TheBlackCoverDarkensTheBarsAndButtonsAsTheTrackFadesInButNotAPanelOpenedOverIt()
    {
        Player.Open("track1_1");
        var clock = Stage.FindComponent<RunChecker>()!;
        string[] display = [RaceDisplay.TrailingBar, RaceDisplay.BoostHint, "Quit"];
        Player.RunUntil(() => clock.alpha <= 0.6f);
        // The display is measured before the panel is opened, because the panel would change what
        // is drawn there. ToList takes the readings now; a lazy query would take them only after
        // the cover has gone.
        var fading = display.Select(Lightness).ToList();
        var panelFading = PanelLightness();

        // PanelLightness leaves the panel open, so it has to be closed before the fade can be
        // followed to its end.
        Player.Click("RACE ON");
        Player.RunUntil(() => clock.alpha <= 0);
        var lit = display.Select(Lightness).ToList();

        // Each part must be clearly darker under the cover than without it: one with a lightness
        // of 200 when lit must have been below 140. The panel's two readings must instead agree.
        Assert.All(display.Index(), part => Assert.True(
            fading[part.Index] < 0.7f * lit[part.Index], $"{part.Item} is lit over the black cover."));
        Assert.Equal(PanelLightness(), panelFading, 0.01f);
    }

    [Theory]
    [InlineData("track2_1", true, "town2")]
    [InlineData("track2_1", false, "town2")]
    [InlineData("track6_0", true, "town5")]
    [InlineData("track6_0", false, "town5")]
    public void LeavingEarlyLeadsToATownThatRuns(string track, bool quits, string town)
    {
        // Without energy the racer is stopped on the way, which gives the cases that do not quit
        // their panel with OK. Either way the stopped clock is the sign that a panel is up.
        Player.Open(track, () => AccessData.energyLevel = 0);
        if (quits)
        {
            Player.Click("Quit");
        }

        Player.RunUntil(() => Clock.Scale == 0, WholeRace);
        Player.Click(quits ? "LEAVE" : "OK");
        Player.RunUntilScene(town);

        // Only running out of energy leaves the tutolose key; quitting does not. The boss flag
        // must be down even after track6_0.
        Assert.Equal((1, false, !quits), (Clock.Scale, raceres.boss, Preferences.HasKey("tutolose")));
    }

    [Theory]
    [InlineData("boost")]
    [InlineData("UIx")]
    [InlineData("Out of Energy Panel")]
    public void NoNameBreaksARace(string name)
    {
        // The duck's saved name is replaced before the race, and winning it as usual shows that no
        // lookup by name was misled.
        Player.Open(
            "track1_1", () => Preferences.SetString(DuckCreator.LooksKey(AccessData.currentDuckId, "_name"), name));

        Player.PlayUntilScene(RaceResultScene.Name, WholeRace);

        Assert.Equal("1ST", Text("Text Position"));
    }

    [Fact]
    public void ARacerCountsOnceAndTheRaceEndsEightSecondsAfterTheWinner()
    {
        // Makes the second racer so fast that the player is still on the way when the race is
        // closed.
        Player.Open("track1_1", () => tournamentducksetting.CurrentRacers[1].run = 30);
        Player.RunUntil(() => RunChecker.delayend > 0, WholeRace);
        var winner = Stage.FindComponents<PlayerClass>().Single(racer => racer.stand);
        // Takes the winner back over the line and forward again, so it crosses a second time. It
        // must still fill only one place in the list of finishers.
        winner.Body.Position -= new Vector2(3, 0);
        Player.RunFrames(2);
        winner.Body.Position += new Vector2(3, 0);

        // The closing countdown must still show after 7.5 s, and the result must follow within 2 s
        // more, which brackets the eight seconds.
        Player.RunSeconds(7.5f);
        Assert.NotNull(Stage.Find(Countdown.EndTemplate));
        Player.RunUntilScene(RaceResultScene.Name, 2);

        Assert.Single(RunChecker.ducllist!, picture => picture is not null);
        Assert.Equal(("?", "LOOKS LIKE YOU WERE TOO SLOW!"), (Text("Text Position"), Text("Text Result")));
        // A player who did not finish gets a question mark for a place and no credit for the
        // quest.
        Assert.False(Preferences.HasKey("town1Quest1"));
    }

    /// <summary>
    /// A key not yet owned is given as a present along with the full coins. With the key and the
    /// quest's second mark already owned, 150 coins shrink to 120, four fifths, and no present is
    /// left. A ticket already owned and an entry that names no real item give nothing.
    /// </summary>
    [Theory]
    [InlineData("key2 150", "", 150, "2")]
    [InlineData("key2 150", "key2 town1QuestC2", 120, "-1")]
    [InlineData("ticket1", "ticket1", 0, "-1")]
    [InlineData("itemiden,count", "", 0, "-1")]
    public void AWonQuestGrantsItsRewards(string rewards, string owned, int coins, string presentKey)
    {
        Player.Open(RaceResultScene.Name, () =>
        {
            itemlist.items = rewards.Split(' ');
            Array.ForEach(owned.Split(' '), key => Preferences.SetString(key, "ok"));
        });

        // Open starts from SeasonedPlayer.Coins, so only the difference is the reward. The quest
        // counts as passed in each case, even when nothing is granted.
        Assert.Equal(SeasonedPlayer.Coins + coins, CoinSystem.balance());
        Assert.Equal((coins > 0, presentKey), (Stage.Find("Coin Reward") is not null, raceres.presentkey));
        Assert.Equal("pass", Preferences.GetString("town1Quest2"));
    }

    [Fact]
    public void ATournamentRunsEachTeamMembersRaceInTurn()
    {
        Player.Open("track1_4", () =>
        {
            DuckManagement.selectSaveIndex = tournamentMultiduck.NoDuckPicked;
            // Duck 1 runs the first and third race and duck 2 the second. The levels are set after
            // duck 1 is made current, and the expected wins follow the same pattern: first, not
            // first, first.
            TournamentDuckImageMove.duckindex = [1, 2, 1];
            AccessData.currentDuckId = DuckCreator.duckGroupData[1];
            (AccessData.runLevel, AccessData.energyLevel) = (18, 40);
        });

        // Continue is pressed only between races; the third result is read where it stands.
        foreach (var next in (string[])["track1_5", "track1_6"])
        {
            Player.RunUntilScene(RaceResultScene.Name, WholeRace);
            Player.Click("Continue");
            Player.RunUntilScene(next);
        }

        Player.RunUntilScene(RaceResultScene.Name, WholeRace);
        Assert.Equal([true, false, true], tournamentducksetting.teamrank.Select(place => place == 1));
        // One lost race is enough for the team to earn no coins.
        Assert.Equal(SeasonedPlayer.Coins, CoinSystem.balance());
    }

    [Theory]
    [InlineData(6, "town6")]
    [InlineData(5, "town5")]
    public void TheBossRaceLeadsOnOrBack(int readyFor, string town)
    {
        // Training for town 6 is enough to win and move on, training for town 5 loses and leads
        // back. The boss flag must be cleared in both cases, or a later race would be taken for
        // the boss race.
        Player.Open(BossRaceScene.Name, () => SeasonedPlayer.TrainFor(readyFor));
        Player.RunUntilScene("UI Duck Select");
        Assert.Same(AreaTheme.Of(Area.Volcano).Sky, Stage.FindComponents<Backdrop>().Single().Sky);
        // Picks the first duck by setting the static choice directly, then loads the scene that
        // the selection screen would lead to.
        DuckManagement.selectSaveIndex = "0";
        Player.Load(DuckManagement.nextScene);

        Player.RunUntilScene(RaceResultScene.Name, WholeRace);

        Assert.Equal((town, false), (raceres.town, raceres.boss));
    }

    [Fact]
    public void EnteringAnotherEventForgetsAnAbandonedBossRace()
    {
        // Leaves the boss race at duck selection, with its flag still set; applying a tournament's
        // list must clear it.
        Player.Open(BossRaceScene.Name);
        Player.RunUntilScene("UI Duck Select");

        RaceEvents.Tournament(5).AddTo(new SceneObject("tournament")).Require<tournamentlist>().applylist();

        Assert.False(raceres.boss);
    }

    [Fact]
    public void ATrackOpenedByItselfRunsTheDefaultRace()
    {
        // Load brings none of the preparation that Open does, so the race must fill in its own
        // racers. The balance of 0 at the end shows that such a race pays nothing.
        Player.Load("track1_1");
        AccessData.runLevel = AccessData.energyLevel = 40;

        Player.RunUntilScene(RaceResultScene.Name, WholeRace);

        Assert.Equal("1ST", Text("Text Position"));
        Assert.Equal(0, CoinSystem.balance());
    }

    public static TheoryData<string> EveryTrack() => [.. Tracks.All.Select(track => track.Name)];

    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void TheStartSignAndFlagNeverPassUnderTheRaceDisplayNorTheRacersOrTheCourseUnderTheBoostHint(string track)
    {
        Player.Open(track);
        // Measured once, before the race moves: these places are fixed on the screen, and the hint
        // is later removed and could not be looked up then.
        var (display, hint) = (Covering(RaceDisplay.TrailingBar), Covering(RaceDisplay.BoostHint));
        var (camera, sign, racer) = (Camera.Main!, StartingTower.Sign, PlayerClass.FindPlayer());
        var (racers, clock) = (Stage.FindComponents<PlayerClass>(), Stage.FindComponent<RunChecker>()!);
        // Converts two opposite corners, so it has to be called again whenever the camera has
        // moved.
        Rect OnScreen(Rect place) => Rect.Between(camera.WorldToScreen(place.Min.WithZ()), camera.WorldToScreen(place.Max.WithZ()));

        // The condition doubles as the check: it is evaluated again and again while the race is
        // played, and an assertion inside it stops the test at the first bad moment.
        Player.PlayUntil(() =>
        {
            var (corner, opposite) = (camera.WorldToScreen(sign.Min.WithZ()), camera.WorldToScreen(sign.Max.WithZ()));
            var feet = camera.WorldToScreen(racer.Transform.Position - new Vector3(0, RaceTemplates.RacerFeet, 0));

            // Under the black cover at the start the view settles unseen.
            if (clock.alpha >= 1)
            {
                return false;
            }

            Assert.False(Rect.Between(corner, opposite).Overlaps(display), $"The sign is under the display at {Clock.Time:0.00} s.");
            Assert.False(OnScreen(StartingTower.Flag).Overlaps(display), $"The flag is under the display at {Clock.Time:0.00} s.");
            Assert.True(feet.Y > 0, $"The racer's feet are out of sight at {Clock.Time:0.00} s.");
            var hinted = Stage.Find(RaceDisplay.BoostHint) is not null;
            if (hinted)
            {
                // Racers and the player's marker are built from several pictures, so each is
                // checked by the union of them all, together with the sign and the flag.
                var marked = racers.Select(each => each.picture).Append(Stage.Require("Player Marker"));
                Assert.DoesNotContain(
                    marked.Select(each => OnScreen(Drawn(each))).Append(OnScreen(sign)).Append(OnScreen(StartingTower.Flag)),
                    covered => covered.Overlaps(hint));

                // Signs, fixtures and the tower are pictures of their own; the props stand on the ground.
                var pictures = Stage.FindComponents<SpriteRenderer>().Where(picture => !picture.Transform.IsCollapsed);
                // Takes the first offender rather than a yes or no, so that the message can name
                // it.
                var under = pictures.FirstOrDefault(picture => OnScreen(picture.Bounds).Overlaps(hint));
                Assert.True(under is null, $"The hint is over {under?.Owner.Name} at {Clock.Time:0.00} s.");
                // Props are no pictures of their own here, so the space they could fill above the
                // ground is tested instead.
                Assert.False(OnScreen(PropsUnder(hint, camera)).Overlaps(hint), $"The hint is over the ground's props at {Clock.Time:0.00} s.");
                Assert.False(hint.Overlaps(display) || hint.Overlaps(Covering("Quit")));
            }

            // Ends once the sign's right edge has left the screen on the left and the hint is
            // gone; before that, either could still overlap something.
            return opposite.X < 0 && !hinted;
        });
    }

    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void TheWholeStartTowerShowsWithTheCountdownBoardClearOfItsSign(string track)
    {
        Player.Open(track);
        // Three seconds in, the countdown board is still up and can be measured beside the tower.
        Player.RunSeconds(3);

        var (view, sign) = (Camera.Main!.View, StartingTower.Sign);
        var roof = Stage.FindComponents<SpriteRenderer>()
            .Single(part => ReferenceEquals(part.Sprite, Sprite.Require("race/tower_roof"))).Bounds;
        var board = Stage.Require(Countdown.Template).Require<Countdown>().woodBackground.Bounds;
        // The margins scale with the view: at a height of 10 the roof must end at least 0.2 below
        // the top edge, and the board must start at least 0.25 to the right of the sign. The sign
        // itself must begin 1 unit inside the left edge.
        Assert.InRange(roof.Top, view.Bottom, view.Top - (view.Height / 50));
        Assert.InRange(view.Left, float.MinValue, sign.Left - 1);
        Assert.InRange(board.Left - sign.Right, view.Height / 40, float.MaxValue);
    }

    private static string Text(string name) => Stage.Require(name).Require<Label>().Text;

    /// <summary>The mean lightness of the quit panel's window, opened at once and given time to settle.</summary>
    private float PanelLightness()
    {
        // Leaves the panel open; a caller that wants the race to go on must close it.
        Player.Click("Quit");
        Player.RunFrames(30);
        return Lightness($"{RaceDisplay.QuitPanel}/Window");
    }

    /// <summary>The mean lightness of what is drawn over a widget, from a grid of points across it.</summary>
    private float Lightness(string widget)
    {
        const int Grid = 8;
        // Turns screen positions into positions in a picture 1280 wide: on a screen 1920 wide the
        // factor is two thirds.
        var (area, shown) = (Stage.Require(widget).Rectangle.WorldRect, 1280 / Screen.Size.X);
        using var picture = Player.Snapshot(1280);
        return Enumerable.Range(0, Grid * Grid).Select(i =>
        {
            // The remainder gives the column and the whole quotient the row, and the half moves
            // each point to the middle of its cell. Point 9 is in column 1, row 1, at 1.5 / 8 =
            // 0.1875 of the width and height.
            var point = (area.Min + (area.Size * new Vector2((i % Grid) + 0.5f, (i / Grid) + 0.5f) / Grid)) * shown;
            var pixel = picture.PixelAt((int)point.X, (int)point.Y);
            return (pixel.R + pixel.G + pixel.B) / 3;
        }).Average();
    }

    /// <summary>The screen that a widget and its parts cover.</summary>
    private static Rect Covering(string widget) => Stage.Require(widget).GetAllInChildren<RectangleTransform>()
        .Aggregate(Stage.Require(widget).Rectangle.WorldRect, (all, part) => all.Union(part.WorldRect));

    /// <summary>
    /// The world in which props may stand under a place on the screen: from the lowest point of the ground there to a
    /// tall tree's height over the highest.
    /// </summary>
    private static Rect PropsUnder(Rect place, Camera camera)
    {
        const float TallestProp = 3;
        var (left, right) = (camera.ScreenToWorld(place.Min).X, camera.ScreenToWorld(place.Max).X);
        var ground = Stage.Require("Track").Require<ChainCollider>().Points;
        // Pairs each ground point with the next and keeps the runs that touch the place, even
        // those that only pass through it. With points at x = 0, 4 and 8, a place from 5 to 6
        // keeps the run from 4 to 8; if its ends are at heights 1 and 2, the result reaches from 1
        // to 5. Points must go from left to right, and a place with no ground under it makes Min
        // throw.
        var heights = ground.Zip(ground.Skip(1)).Where(run => run.Second.X >= left && run.First.X <= right)
            .SelectMany(run => (float[])[run.First.Y, run.Second.Y]).ToList();
        return new Rect(left, heights.Min(), right - left, heights.Max() + TallestProp - heights.Min());
    }

    /// <summary>The world that an object's pictures cover.</summary>
    private static Rect Drawn(SceneObject shown) =>
        shown.GetAllInChildren<Renderer>().Select(part => part.Bounds).Aggregate((all, part) => all.Union(part));
}
