/*
 * Checks both trampoline games: Jump3 with its trick card and the older scene with its boards.
 * Begin opens Jump3, overwrites the random task and starts the game, and Watch then runs frames
 * while it collects the marks of the TaskInterface. Other tests let the player run a round to the
 * result scene, keeping the last score and coins seen on the way, because the game's objects are
 * gone by then. A few check Task and Jump3Example directly, without playing.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Jump3;
using Pondwing.Game.World;
using static Pondwing.Game.Minigames.Jump3.Jump3Control;
using Task = Pondwing.Game.Minigames.Jump3.Jump3Control.Task;

namespace Pondwing.Tests.Minigames;

public sealed class TrampolineTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so it follows whichever scene is open; Require makes a missing duck
    /// fail at once.
    /// </summary>
    private Jump3Control Duck => Stage.Require("Player").Require<Jump3Control>();

    [Fact]
    public void ATaskNeverStartsWhereItEndsAndAsksForBothWays()
    {
        // Tasks are random, so 300 are drawn to make a missing angle or direction very unlikely.
        // Task.Angles has to be in ascending order itself, as it is compared with a sorted list.
        var tasks = Enumerable.Range(0, 300).Select(_ => new Task()).ToList();

        Assert.All(tasks, task => Assert.NotEqual(task.startAngle, task.endAngle));
        Assert.Equal(Task.Angles, tasks.Select(task => task.startAngle).Distinct().Order());
        Assert.Equal(Task.Angles, tasks.Select(task => task.endAngle).Distinct().Order());
        Assert.Equal([-1, 1], tasks.Select(task => task.direction).Distinct().Order());
    }

    /// <summary>
    /// Twelve frames make about a quarter turn. The third row turns the right way but stops far
    /// from 270, so just the end is marked wrong; the fourth reaches 90 the long way round, 36
    /// frames to the right, so the turn is marked wrong and the end isn't judged.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, Key.Left, 12, 10, 1, 1)]
    [InlineData(0, 180, -1, Key.Right, 24, 10, 1, 1)]
    [InlineData(0, 270, 1, Key.Left, 12, 0, 1, -1)]
    [InlineData(0, 90, 1, Key.Right, 36, 0, -1, 0)]
    public void ATrickScoresTenOnlyWhenTurnedTheRightWayAndLandedRight(
        int start, int end, int direction, Key key, int frames, int score, int turnMark, int endMark)
    {
        var display = Begin(start, end, direction);
        Player.RunUntil(() => Duck.state == InAir);
        // Waiting for the duck to rise past the resting height leaves the flight ahead for the
        // turn.
        Player.RunUntil(() => Duck.rig.Position.Y > Jump3Trampoline.RestY && Duck.rig.Velocity.Y > 0);
        Player.Hand.Tap(key, frames);

        // Idle alone isn't enough: the duck must also be above the zone before the marks and score
        // are taken as final.
        var seen = Watch(display, () => Duck.state == Idle && Duck.rig.Position.Y > ZoneTop);
        Assert.Equal((score, turnMark, endMark), ((int)MinigameInformationUI.score, seen.Turn, seen.End));
    }

    [Fact]
    public void LeavingOffTheStartAngleIsCrossedAndTheDuckStaysIdle()
    {
        var display = Begin(180, 90, 1);
        var states = new HashSet<string>();
        // The condition doubles as a probe: it notes the state before each frame and returns
        // false, so Watch runs its full five seconds.
        var seen = Watch(display, () =>
        {
            states.Add(Duck.state);
            return false;
        }, seconds: 5);

        Assert.Equal(-1, seen.Start);
        Assert.Equal([Idle], states);
        Assert.Equal(0, MinigameInformationUI.score);
    }

    [Fact]
    public void ThePointerSpinsTheHalfItWentDownOnUntilLetGoAnywhere()
    {
        Begin(0, 90, 1);
        Player.Hand.MoveTo(new Vector2(1300, 500));
        Player.Hand.SetPressed(true);
        Player.RunSeconds(0.3f);
        Assert.Equal((true, false), (Duck.allowRotRight, Duck.allowRotLeft));

        // The release happens over the other half on purpose. It must end the right spin without
        // starting a left one.
        Player.Hand.MoveTo(new Vector2(500, 500));
        Player.Hand.SetPressed(false);
        Player.RunSeconds(0.3f);
        Assert.Equal((false, false), (Duck.allowRotRight, Duck.allowRotLeft));
    }

    [Fact]
    public void TheTimeUpCreditsHalfTheScoreOnce()
    {
        Player.Open("Jump3");
        float score = 0;
        Player.PlayUntil(() =>
        {
            // Keeps the last score seen in Jump3, since the loop ends in another scene.
            score = Stage.SceneName == "Jump3" ? MinigameInformationUI.score : score;
            return Stage.SceneName == MinigameEnd.ResultScene;
        });

        // A floor of five tricks keeps the credit check below from passing on a score of zero.
        Assert.True(score >= 5 * ScorePerTrick, $"{score}");
        float multiplier = AccessData.xpMultipliers.Single(row => row.Scene == "Jump3").Multiplier;
        // Half the score is credited, times the scene's and the general multiplier. A second
        // credit would show as a doubled gain.
        Assert.Equal(score / 2 * multiplier * TownUI.sexpmultipier, AccessData.currentExp - AccessData.oldExp, 0.01f);
        Assert.Single(Player.Logged, entry => entry.Line.StartsWith("You got"));
    }

    private TaskInterface Begin(int start, int end, int direction)
    {
        Player.Open("Jump3");
        // The task is replaced after the scene has made its own and before Space starts the game,
        // so the duck is judged by the new angles from its first jump.
        var display = Duck.taskInterface!;
        (display.currentTask.startAngle, display.currentTask.endAngle, display.currentTask.direction) =
            (start, end, direction);
        Player.Tap(Key.Space);
        return display;
    }

    /// <summary>Runs until the condition holds, and gives the last mark other than none that each part showed.</summary>
    private (int Start, int Turn, int End) Watch(TaskInterface display, Func<bool> done, float seconds = 4)
    {
        var marks = (Start: 0, Turn: 0, End: 0);
        // Running out of time doesn't fail here; the marks so far are returned, and it is up to
        // the caller to judge them.
        for (int frame = 0; frame < seconds * Clock.FrameRate && !done(); frame++)
        {
            Player.RunFrames();
            marks = (Keep(marks.Start, display.startProgress), Keep(marks.Turn, display.turnProgress),
                Keep(marks.End, display.endProgress));
        }

        return marks;
    }

    /// <summary>
    /// Zero means no mark, so it leaves the last one standing: 1 then 0 stays 1, while 1 then -1
    /// becomes -1.
    /// </summary>
    private static int Keep(int last, int now) => now == 0 ? last : now;

    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(350, 0, true)]
    [InlineData(40, 0, false)]
    [InlineData(320, 0, false)]
    [InlineData(5, 350, true)]
    [InlineData(300, 350, false)]
    [InlineData(200, 180, true)]
    [InlineData(140, 180, false)]
    public void ABoardsAngleIsMetWithinTheToleranceAlsoAcrossNought(float angle, float degree, bool meets)
    {
        var board = new Jump3Example { sign1 = new("1"), sign2 = new("2"), sign3 = new("3"), turnSign = new("t") };
        // The tolerance to either side. With 30, an angle of 5 meets 350, being 15 away across
        // nought, while 300 is 50 away and doesn't.
        board.addNum = 30;

        Assert.Equal(meets, board.CheckDegree(angle, degree));
    }

    [Fact]
    public void BoardsWaitForTheTutorialAndASignKeepsItsHiddenMarkOutOfItsWindowHoweverOftenItIsSet()
    {
        Player.Open(OldTrampolineScene.Name);
        Player.RunSeconds(3);
        Assert.Null(Stage.Find("board1"));
        Assert.All(
            Stage.FindComponents<Label>(),
            label => Assert.False(label.Overflows || label.Text.Contains("Not Found"), label.Text));

        Player.Tap(Key.Space);
        Player.RunUntil(() => Duck.example is not null);
        var board = Duck.example!;
        // Setting true three times in a row shows that the marks are placed and not shifted
        // further by each call.
        foreach (bool value in new[] { false, true, true, true })
        {
            board.SetSign(board.sign1, value);
        }

        var (tick, cross) = (board.sign1.Children[0].Rectangle, board.sign1.Children[1].Rectangle);
        // With true set, the tick sits at the sign's centre and the cross 300 above it, outside
        // the sign's rectangle, which the next two checks confirm.
        Assert.Equal((Vector2.Zero, new Vector2(0, 300)), (tick.AnchoredPosition, cross.AnchoredPosition));
        Assert.True(board.sign1.Rectangle.WorldRect.Contains(tick.WorldRect.Centre));
        Assert.False(board.sign1.Rectangle.WorldRect.Contains(cross.WorldRect.Centre));
    }

    /// <summary>The fans at the trampoline's sides, wings and all, and the duck itself stay clear of the trick card.</summary>
    [Theory]
    [InlineData("Jump3", TrickCard.Name)]
    [InlineData(OldTrampolineScene.Name, Jump3System.PanelName)]
    public void TheTrickCardCoversNoDuckWhileTheGameIsPlayed(string scene, string card)
    {
        Player.Open(scene);
        var (camera, place, frames) = (Camera.Main!, Stage.Require(card).Rectangle.WorldRect, 0);
        // Ducks under a Canvas belong to the interface and are left out. ToList fixes the choice
        // before play begins, and the count of three guards against checking too few.
        var ducks = Stage.FindComponents<DuckSpriteManagement>().Where(duck => duck.Owner.GetInParents<Canvas>() is null)
            .Select(duck => duck.Owner).ToList();
        Assert.Equal(3, ducks.Count);

        Player.PlayUntil(() =>
        {
            foreach (var duck in ducks)
            {
                // Joins the bounds of the enabled parts, so spread wings count. Aggregate throws
                // if a duck has none.
                var drawn = duck.GetAllInChildren<Renderer>().Where(part => part.Enabled).Select(part => part.Bounds)
                    .Aggregate((all, part) => all.Union(part));
                // The card's rectangle is compared on the screen, so both corners of the drawn
                // bounds are converted through the camera first.
                var shown = Rect.Between(camera.WorldToScreen(drawn.Min.WithZ()), camera.WorldToScreen(drawn.Max.WithZ()));
                Assert.False(shown.Overlaps(place), $"{duck.Name} at {shown} is under the card at {place}, frame {frames}.");
            }

            // Ends the play at the 601st check, after the ducks have been compared with the card
            // in each one.
            return ++frames > 600;
        });
    }

    [Fact]
    public void TheOldTrampolineIsPlayedThroughItsBoardsToTheResult()
    {
        Player.Open(OldTrampolineScene.Name);
        int coins = CoinSystem.balance(), pocket = 0;
        float score = 0;
        Player.PlayUntil(() =>
        {
            // The system disappears with its scene, so the last score and pocket it showed are
            // what the result is measured against.
            if (Stage.FindComponent<Jump3System>() is { } system)
            {
                (score, pocket) = (system.score, CoinSystem.coinInPocket);
            }

            return Stage.SceneName == MinigameEnd.ResultScene;
        });

        Assert.True(pocket >= 5, $"{pocket}");
        // The whole score is credited here, times the general multiplier alone, unlike Jump3,
        // which halves it and applies a scene multiplier.
        Assert.Equal(score * TownUI.sexpmultipier, AccessData.currentExp - AccessData.oldExp, 0.01f);
        Assert.Equal((coins + pocket, 0), (CoinSystem.balance(), CoinSystem.coinInPocket));
        Assert.Single(Player.Logged, entry => entry.Line.StartsWith("You got"));
        Assert.DoesNotContain(Player.Logged, entry => entry.Level == LogLevel.Error);
    }
}
