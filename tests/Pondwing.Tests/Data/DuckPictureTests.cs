/*
 * Plays ducks in a running game and checks their animation, eyes, looks and portrait. Started lets
 * a new duck live for one frame and hands back its two controllers, which the tests then drive and
 * read. Tests that need a saved duck call Hatch first, and their expected hat, name and colour
 * come from the values it stores.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Tests.Data;

public sealed class DuckPictureTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AStatePlaysAsOftenAsAsked(int count)
    {
        var (duck, control, _) = Started(DuckPicture.Bystander());
        setPlay(duck, ActingList.eat, count);

        // One helping of eating lasts about a second. With a count of 3 the duck must still eat at
        // 2.9 seconds and be standing, with the animation reported as ended, at 3.2.
        Player.RunSeconds(count - 0.1f);
        Assert.Equal("eat", control.Animator.State);
        Player.RunSeconds(0.3f);
        Assert.Equal(("stand", true), (control.Animator.State, control.checkAnimationEnd()));
    }

    [Theory]
    [InlineData(ActingList.run, 0)]
    [InlineData(ActingList.jumpWing, 1)]
    public void AskingEveryFrameDoesNotHoldTheFirstPose(ActingList state, int count)
    {
        var (duck, control, _) = Started(DuckPicture.Bystander());
        for (var frame = 0; frame < 20; frame++)
        {
            // If a repeated request restarted the state, progress would stay close to 0. Passing
            // 0.4 after 20 frames shows that the first request plays on.
            setPlay(duck, state, count);
            Player.RunFrames();
        }

        Assert.InRange(control.Animator.Progress, 0.4f, 1);
    }

    [Fact]
    public void ARunFinishesItsStrideBeforeStandingAndAFinishedFallPlaysAgain()
    {
        var (duck, control, _) = Started(DuckPicture.Bystander().Acting(ActingList.run));
        // Standing has to wait for the stride: the run still shows after 5 frames and has given
        // way half a second later.
        setPlay(duck, ActingList.stand, 0);
        Player.RunFrames(5);
        Assert.Equal("run", control.Animator.State);
        Player.RunSeconds(0.5f);
        Assert.Equal("stand", control.Animator.State);

        setPlay(duck, ActingList.fall, 1);
        Player.RunSeconds(2);
        // The first fall has run out by now, so the same request must start it from the beginning
        // instead of being taken as a repeat.
        setPlay(duck, ActingList.fall, 1);
        Player.RunFrames();
        Assert.True(control.Animator is { State: "fall", Progress: < 0.1f });
    }

    [Fact]
    public void EveryStateMovesTheDuck()
    {
        var (duck, _, looks) = Started(DuckPicture.Bystander());
        foreach (var state in Enum.GetValues<ActingList>())
        {
            // Eight frames let the state get under way before the beak is measured. The beak then
            // has five frames in which to change place.
            setPlay(duck, state, 1);
            Player.RunFrames(8);
            var before = looks.beak.Transform.Position;
            Player.RunFrames(5);
            Assert.True(before != looks.beak.Transform.Position, $"{state} stands still.");
        }
    }

    [Fact]
    public void ExactlyOneEyeShowsThroughBlinksAndHurt()
    {
        // Reading the three eyes together lets one comparison prove both that the right eye shows
        // and that the other two are hidden.
        var (_, control, looks) = Started(DuckPicture.Bystander());
        (bool Open, bool Closed, bool Hurt) Eyes() =>
            (looks.eyeFront.IsActive, looks.eyeClose.IsActive, looks.eyeHurt.IsActive);

        Player.RunUntil(() => Eyes() == (false, true, false), 1.1f);
        looks.Kill();
        Player.RunSeconds(1);
        Assert.Equal((false, false, true), Eyes());

        looks.Resurrect();
        // With blinking locked, ten seconds is far longer than the 1.1 within which a blink was
        // awaited above.
        control.lockEyeBlinks = true;
        Player.RunSeconds(10);
        Assert.Equal((true, false, false), Eyes());
    }

    [Fact]
    public void ASlotGivesItsLooksAndAnEmptySlotNoDuck()
    {
        Hatch();
        DuckManagement.selectSaveIndex = "0";
        var empty = DuckPicture.InSlot(1);
        var (_, _, looks) = Started(DuckPicture.Player(order: 1000));

        Assert.False(empty.IsAlive());
        Assert.Equal((true, false), (looks.hat.IsActive, looks.hair.IsActive));
        // Hatch stores "255,0.5,255,0". Channels above 1 come back as 1, and the alpha of 0 comes
        // back opaque.
        Assert.Equal(new Colour(1, 0.5f, 1), looks.body.Require<SpriteRenderer>().Colour);

        looks.changeSprite("0", DuckSpriteManagement.CustomSpriteList.hair, 3);
        Assert.Equal((false, true), (looks.hat.IsActive, looks.hair.IsActive));

        // Refreshing from the save undoes the unsaved change of hair, so the hat returns.
        looks.spriteRefresh("0", 0, 1000);
        Player.RunFrames();
        Assert.Equal((true, 2000), (looks.hat.IsActive, looks.hat.Require<SpriteRenderer>().Order));
    }

    [Fact]
    public void ADuckComesBackFromJson()
    {
        Hatch();
        var json = DuckSaveDataToJson.createJson();
        var (duck, _, looks) = Started(DuckSaveDataToJson.newDuckByJson(json, "1", "friend"));
        Player.RunSeconds(0.3f);

        Assert.Equal(("friend1", "Ada", 4), (duck.Name, looks.currentSelectName, looks.currentSelectHat));
    }

    [Fact]
    public void BystandersFindEveryPictureAndNeverWearTheCrown()
    {
        var (_, _, looks) = Started(DuckPicture.Bystander());
        for (var draw = 0; draw < 500; draw++)
        {
            // Many refreshes give rare looks a chance to turn up. A picture that cannot be found
            // is caught by the check of the error log after the loop.
            looks.spriteRefresh(DuckSpriteManagement.BystanderSource, 0, 0);
            Player.RunFrames();
            Assert.NotEqual(DuckLooks.Crown, looks.currentSelectHat);
        }

        Assert.DoesNotContain(Player.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void APortraitShowsTheDuckAndNothingOfTheScenery()
    {
        Camera.Create();
        Scenery.Backdrop(AreaTheme.OfTown(1));
        var portrait = DuckPicture.Looking(new DuckLooks()).OnScreen(Widgets.Overlay(), 0, 0);
        Player.RunFrames();

        var view = portrait.Require<Image>().Texture!;
        // The backdrop would widen the painted part of the texture, so a share of 0.5 to 0.65
        // means that the duck was drawn without it.
        Assert.InRange(view.PaintedArea.Width / view.Width, 0.5f, 0.65f);
    }

    /// <summary>
    /// Saves a duck with both hat 4 and hair 2, which lets a test see that the hat hides the hair.
    /// </summary>
    private static void Hatch()
    {
        (DuckCreator.currentSelectName, DuckCreator.currentSelectBodyColor) = ("Ada", "255,0.5,255,0");
        (DuckCreator.currentSelectHat, DuckCreator.currentSelectHair, DuckCreator.currentSelectEye) = (4, 2, 1);
        DuckCreator.saveToPreferences();
    }

    private (SceneObject, DuckSpriteAnimationControl, DuckSpriteManagement) Started(SceneObject duck)
    {
        Player.RunFrames();
        return (duck, duck.Require<DuckSpriteAnimationControl>(), duck.Require<DuckSpriteManagement>());
    }
}
