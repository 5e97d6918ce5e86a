using Pondwing.Engine.Ui.Lettering;
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

/// <summary>Every cabinet of the arcade joins this table as soon as the game behind it has a scene.</summary>
public sealed class ArcadeTests : GameTest
{
    public static TheoryData<int> Cabinets
    {
        get
        {
            var scenes = SceneCatalogue.Create();
            return [.. Enumerable.Range(1, selectminigamescene.Buttons).Where(number =>
                selectminigamescene.minigamelist[number - 1] is { Length: > 0 } alias && scenes.Resolve(alias) is not null)];
        }
    }

    [Theory]
    [MemberData(nameof(Cabinets))]
    public void ACabinetPlaysItsGameToTheEndAndTheResultReplaysItOrGoesBackToTheArcade(int number)
    {
        Player.Open(selectminigamescene.Scene);
        string game = selectminigamescene.GameOf(number)!;
        var skills = TrainingGames.All.Select(offer => offer.Skill).Distinct().ToList();
        var before = skills.ToDictionary(skill => skill, AccessData.GetXp);

        Player.Click($"Canvas/{number}");
        Player.RunUntilScene(game);
        Player.RunSeconds(1);
        Assert.All(Stage.FindComponents<Label>(), label =>
            Assert.False(label.Overflows || label.Text.Contains("Not Found"), label.Text));
        Player.Click(MinigameFrame.StartButton);
        Player.PlayUntil(() => Stage.SceneName == MinigameEnd.ResultScene && !Transition.isTransitioning);
        Assert.Contains(skills, skill => AccessData.GetXp(skill) > before[skill]);

        // A game is replayed under its own name, and the way back leads to the arcade, not to a trainer.
        Player.Click("Retry");
        Player.RunUntilScene(game);
        Player.Load(MinigameEnd.ResultScene);
        Player.Click("Back");
        Player.RunUntilScene(selectminigamescene.Scene);
        Assert.DoesNotContain(Player.Logged, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// A cabinet's card has a lip along its foot, 22 high, and an ink edge 8 wide. A caption stands on the face above
    /// the lip, apart from the edge and from the picture, in capitals of 22 or more; its descenders reach 0.22 of its
    /// size below its box.
    /// </summary>
    [Fact]
    public void EveryCaptionIsWholeReadableAndOnItsCardsFace()
    {
        Player.Open(selectminigamescene.Scene);
        Assert.All(Cabinets.Select((object[] row) => (int)row[0]), number =>
        {
            var card = Stage.Require($"Canvas/{number}").Rectangle.WorldRect;
            var caption = Stage.Require($"Canvas/{number}/Text").Require<Label>();
            var picture = Stage.Require($"Canvas/{number}/IM").Rectangle.WorldRect;
            var text = Rect.Around(caption.Rectangle.WorldRect.Centre, caption.TextSize);
            string about = $"{caption.Text}: {text} on {card}";

            Assert.False(caption.Overflows, about);
            Assert.True(caption.MinSize * (1 + (caption.Pen.Weight / Typeface.CapitalHeight)) >= 22, about);
            Assert.True(text.Left >= card.Left + 8 && text.Right <= card.Right - 8, about);
            Assert.True(text.Bottom - (0.22f * caption.Size) >= card.Bottom + 22 + 2, about);
            Assert.True(text.Top <= picture.Bottom, about);
        });
    }

    /// <summary>
    /// In a window of 1280 x 720 every text of the arcade has capitals of 18 pixels or more, a cabinet's caption takes
    /// one line, and so every cabinet's picture is as tall as the others.
    /// </summary>
    [Fact]
    public void AtTheSmallestWindowEveryCaptionHasCapitalsOf18PixelsOnOneLineAboveAWholePicture()
    {
        Screen.Resize(1280, 720);
        Player.Open(selectminigamescene.Scene);
        Assert.All(Stage.FindComponents<Label>().Where(label => label.Text.Length > 0), label =>
        {
            var pixels = label.Rectangle.WorldRect.Height / label.Rectangle.Size.Y;
            var pen = label.Pen;
            var capitals = label.ShownSize * (Typeface.CapitalHeight + pen.Weight + (2 * pen.Outline))
                / Typeface.CapitalHeight * pixels;
            Assert.True(capitals >= 18, $"{label.Text}: capitals of {capitals:0.0} pixels");
            Assert.False(label.Overflows, label.Text);
        });

        var cabinets = Cabinets.Select((object[] row) => (int)row[0]).ToList();
        Assert.All(cabinets, number => Assert.Equal(1, Stage.Require($"Canvas/{number}/Text").Require<Label>().Lines));
        var pictures = cabinets.Select(number => Stage.Require($"Canvas/{number}/IM").Rectangle.WorldRect.Height);
        Assert.Single(pictures.Distinct());
    }

    /// <summary>
    /// The big race's poster and the player's duck stand in empty places of the board, on the screen and clear of every
    /// cabinet, sign and button, and the duck goes on with its idle animation there.
    /// </summary>
    [Fact]
    public void ThePosterAndThePlayersDuckStandClearOfTheCabinetsAndTheDuckKeepsMoving()
    {
        Screen.Resize(1280, 720);
        Player.Open(selectminigamescene.Scene);
        var poster = Stage.Require("Canvas/Race Poster").Rectangle.WorldRect
            .Union(Stage.Require("Canvas/Race Poster/Heading Ribbon").Rectangle.WorldRect);
        var view = Stage.Require("Canvas/Duck Camera View").Rectangle.WorldRect;
        var duck = Stage.Require("DuckMaster");
        var others = Cabinets.Select((object[] row) => $"Canvas/{(int)row[0]}")
            .Concat(["Canvas/RUN Sign", "Canvas/JUMP Sign", $"Canvas/{ArcadeScene.BackButton}", "Canvas/Marquee"])
            .Select(path => (Path: path, Bounds: Stage.Require(path).Rectangle.WorldRect)).ToList();

        Assert.All([poster, view], shown => Assert.True(
            shown.Left >= 0 && shown.Bottom >= 0 && shown.Right <= Screen.Size.X && shown.Top <= Screen.Size.Y, $"{shown}"));
        Assert.All(others, other => Assert.False(poster.Overlaps(other.Bounds), $"the poster over {other.Path}"));

        // The lower half of the duck's view holds its body; the upper half is room for a hat and a hop.
        var body = new Rect(view.Min, new Vector2(view.Width, view.Height / 2));
        Assert.All(others, other => Assert.False(body.Overlaps(other.Bounds), $"the duck over {other.Path}"));
        Assert.Equal(DuckSpriteAnimationControl.ActingList.stand, duck.Require<DuckSpriteAnimationControl>().SelectAnimation);
        var poses = Enumerable.Range(0, 8).Select(_ =>
        {
            Player.RunSeconds(0.25f);
            return duck.FindChild("DuckAll/body/neck")!.Transform.LocalAngles;
        });
        Assert.True(poses.Distinct().Count() > 1, "the duck stands stock-still");
    }

    [Fact]
    public void AfterATrainersGameTheResultLeadsBackToTheTrainerAgain()
    {
        Player.Open(selectminigamescene.Scene);
        Player.Click("Canvas/1");
        Player.RunUntilScene("Run1");

        Player.Open(TrainingGames.TrainerOf(1));
        Player.Click(TrainingGames.ButtonName(6));
        Player.Click(selecttrain.TrainButton);
        Player.RunUntilScene("Run2");
        Player.Load(MinigameEnd.ResultScene);
        Player.Click("Retry");
        Player.RunUntilScene("Run2");
        Player.Load(MinigameEnd.ResultScene);
        Player.Click("Back");
        Player.RunUntilScene(TrainingGames.TrainerOf(1));
    }

    [Fact]
    public void TheBigRaceAndTheWayBackToTownAreThere()
    {
        Player.Open(selectminigamescene.Scene);
        Player.Click(ArcadeScene.RaceButton);
        Player.RunUntilScene(OldFinalRaceScene.Name);
        Player.PlayUntilScene(FinalRaceScene.Ending);

        Player.Open(selectminigamescene.Scene);
        Player.Click(ArcadeScene.BackButton);
        Player.RunUntilScene(ArcadeScene.Town);
    }
}
