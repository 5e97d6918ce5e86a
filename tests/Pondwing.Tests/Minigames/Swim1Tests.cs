/*
 * Puts single obstacles into the river of Swim1 and follows the duck's status. StartOnAnEmptyRiver
 * opens the scene, starts the game and switches off the pieces already there, so that what happens
 * next comes from the obstacle that CreateObs places relative to the duck. The steering and button
 * tests use the same start.
 */
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Swim1;

namespace Pondwing.Tests.Minigames;

public sealed class Swim1Tests : GameTest
{
    private static Swim1System River => Stage.FindComponent<Swim1System>()!;

    /// <summary>
    /// The course lists the states in order, without repeats. A deep crocodile, for example, leaves
    /// a swimming duck alone but takes one that dives, and a surface crocodile is the reverse of a
    /// bough: doing nothing ends in "gone".
    /// </summary>
    [Theory]
    [InlineData(Swim1System.LongLog, 4.4f, Key.Up, "swim, jump, on wood, swim")]
    [InlineData(Swim1System.LongLog, 4.4f, Key.Down, "swim, dive, under wood, swim")]
    [InlineData(Swim1System.ShortLog, 3, null, "swim, gone")]
    [InlineData(Swim1System.Cargo, 2.2f, Key.Up, "swim, jump, on wood, swim, gone")]
    [InlineData(Swim1System.Cargo, 2.6f, Key.Down, "swim, dive, under wood, swim")]
    [InlineData(Swim1System.Stump, 2.2f, Key.Down, "swim, dive, under wood, swim, gone")]
    [InlineData(Swim1System.Bough, 3, null, "swim")]
    [InlineData(Swim1System.Crocodile, 3.2f, Key.Up, "swim, jump, on wood, swim")]
    [InlineData(Swim1System.Crocodile, 3.2f, null, "swim, gone")]
    [InlineData(Swim1System.DeepCrocodile, 6, null, "swim")]
    [InlineData(Swim1System.DeepCrocodile, 3.2f, Key.Down, "swim, dive, gone")]
    public void EachObstacleWantsItsOwnAnswer(int type, float distance, Key? key, string course)
    {
        var duck = StartOnAnEmptyRiver();
        River.CreateObs(type, duck.Transform.Position.X + distance);
        if (key is { } pressed)
        {
            Player.Hand.Tap(pressed);
        }

        List<string> states = [duck.status];
        for (int frame = 0; frame < 170; frame++)
        {
            Player.RunFrames(1);
            // The status of an eaten duck would still read as its last state, so its absence is
            // recorded under a word of its own.
            states.Add(duck.IsAlive() ? duck.status : "gone");
        }

        // Keeps a state where it differs from the one before, so swim, swim, jump, jump, swim
        // becomes "swim, jump, swim" and a return to an earlier state still shows.
        Assert.Equal(course, string.Join(", ", states.Where((state, i) => i == 0 || state != states[i - 1])));
    }

    [Theory]
    [InlineData("Right", -1)]
    [InlineData("Left", 0.5f)]
    public void AHeldButtonSteersAsFarAsTheEdgeOfTheView(string button, float margin)
    {
        var duck = StartOnAnEmptyRiver();
        Player.Hand.MoveTo(Tools.Bots.Sight.OnScreen(Stage.Require("Canvas/" + button)));
        Player.Hand.SetPressed(true);
        Player.RunSeconds(5);

        var view = Camera.Main!.View;
        // The sign of the margin picks the edge: -1 means one unit inside the right one, 0.5 half
        // a unit inside the left one.
        Assert.Equal((margin < 0 ? view.Right : view.Left) + margin, duck.Transform.Position.X, tolerance: 0.15f);
    }

    [Fact]
    public void TheButtonsDoNothingOnceTheDuckIsEaten()
    {
        var duck = StartOnAnEmptyRiver();
        River.CreateObs(Swim1System.Crocodile, duck.Transform.Position.X + 3);
        Player.RunUntil(() => !duck.IsAlive());
        // The click falls between the duck's end and the change of scene, while the button can
        // still be pressed.
        Player.Click("Canvas/Jump");
        Player.RunUntilScene(MinigameEnd.ResultScene);

        Assert.Equal(Swim1Control.Swimming, duck.status);
    }

    private Swim1Control StartOnAnEmptyRiver()
    {
        Player.Open("Swim1");
        Player.Click(MinigameFrame.StartButton);
        // The frames let the opening pieces be laid, so the loop below finds them.
        Player.RunFrames(10);
        foreach (var piece in Stage.FindComponents<Run3Obstacle>())
        {
            piece.Owner.IsActive = false;
        }

        return Stage.FindComponent<Swim1Control>()!;
    }
}
