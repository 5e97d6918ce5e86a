/*
 * Checks the timing of MultiAnimate lists and of FrameByFrameAnimation flipbooks frame by frame.
 * Each test adds a component to an object, usually the shared target, advances the clock by frames
 * or seconds and compares position, opacity, sprite or call count with the expected values. The
 * target starts at (1,1), and To builds moves of four frames, so a move to 5 advances one unit per
 * frame.
 */
using Pondwing.Game.Data;
using static Pondwing.Game.Data.MultiAnimate;
using static Pondwing.Game.Data.MultiAnimate.AnimationSequence;

namespace Pondwing.Tests.Data;

public sealed class SequenceAnimationTests : EngineTest
{
    /// <summary>
    /// Four frames at 60 a second take 4 / 60, which is 1 / 15 of a second.
    /// </summary>
    private const float FourFrames = 1 / 15f;

    private readonly SceneObject target;

    public SequenceAnimationTests() => target = new SceneObject("target").At(1, 1);

    private Vector2 Place => target.Transform.LocalPosition.XY;

    /// <summary>
    /// In sequence x reaches 5 before y starts; all at once, both advance together. A loop restarts
    /// from (1,1), so the frame after 5,5 already shows the first step again. The single order
    /// plays the first entry only, and loop mode doesn't repeat it.
    /// </summary>
    [Theory]
    [InlineData(PlayOrder.sequential, PlayMode.once, "2,1 3,1 4,1 5,1 5,2 5,3 5,4 5,5 5,5 5,5")]
    [InlineData(PlayOrder.sequential, PlayMode.loop, "2,1 3,1 4,1 5,1 5,2 5,3 5,4 5,5 2,1 3,1")]
    [InlineData(PlayOrder.allAtOnce, PlayMode.loop, "2,2 3,3 4,4 5,5 2,2 3,3")]
    [InlineData(PlayOrder.single, PlayMode.loop, "2,1 3,1 4,1 5,1 5,1 5,1")]
    public void AListPlaysInItsOrder(PlayOrder order, PlayMode mode, string path)
    {
        target.Add(new MultiAnimate
        {
            playOrder = order,
            playMode = mode,
            animations = [To(Property.xAxis, 5), To(Property.yAxis, 5)],
        });
        foreach (var place in path.Split(' '))
        {
            RunFrames();
            // Rounding to the nearest whole number keeps small float errors out of the comparison.
            Assert.Equal(place, $"{Scalar.Nearest(Place.X)},{Scalar.Nearest(Place.Y)}");
        }
    }

    [Fact]
    public void SequencesPlayByNameAndUnknownOnesAreLogged()
    {
        var sprite = new SceneObject("child", target).Add<SpriteRenderer>();
        var player = target.Add(new MultiAnimate
        {
            animateOnEvent = AniEvent.none,
            ignoreTimeScale = true,
            animations =
            [
                To(Property.xAxis, 5), To(Property.yAxis, 5, "vanish"), To(Property.spriteOpacity, 0, "vanish"),
            ],
        });
        // The player ignores the time scale, so it must go on at scale 0, and only Pause may hold
        // it.
        Clock.Scale = 0;
        player.Play(3, true);
        player.Play("fly", true);
        player.Play("vanish", true);
        player.Pause();
        RunFrames(10);
        // One of the four frames has been played, so the opacity is 1 - 1/4 = 0.75, and the ten
        // paused frames add nothing.
        Assert.Equal(0.75f, sprite.Colour.A, 1e-4f);

        player.Unpause();
        RunFrames(10);
        // Only the two "vanish" entries ran: y and the child's opacity reached their ends while x
        // stayed at 1. Stop then puts the starting values back.
        Assert.Equal((new Vector2(1, 5), 0), (Place, sprite.Colour.A));
        player.Stop();
        Assert.Equal((Vector2.One, 1), (Place, sprite.Colour.A));
        Assert.Equal(
            ["The animation with ID 3 does not exist!", "Could not find aniamtion with name fly"],
            Logged.Select(entry => entry.Line));
    }

    [Fact]
    public void AListThatSwitchesItsObjectOffStartsAfreshEachTime()
    {
        var calls = 0;
        target.Add(new MultiAnimate
        {
            animateOnEvent = AniEvent.onEnable,
            sequentialStopAction = StopAction.setInactive,
            animations =
            [
                To(Property.xAxis, 5),
                new() { type = AnimationSequence.Type.action, delay = 1, action = () => calls++ },
            ],
        });
        RunSeconds(0.5f);
        // The move is over after 1/15 of a second, but the action still waits out its delay of one
        // second.
        Assert.Equal((5, 0), (Place.X, calls));
        RunSeconds(1);
        // Once the action has run, the list ends, the object is switched off and x is back at 1.
        // Switching it on again plays the whole list anew, hence the second call.
        Assert.Equal((1, 1, false), (Place.X, calls, target.IsActive));
        target.IsActive = true;
        RunSeconds(2);
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// A pass through this list takes no time, so the loop has to wait for the next frame after
    /// each pass; otherwise the first frame would never end.
    /// </summary>
    [Fact]
    public void ALoopOfActionsAloneRunsOnceAFrame()
    {
        var calls = 0;
        target.Add(new MultiAnimate
        {
            playMode = PlayMode.loop,
            animations = [new() { type = AnimationSequence.Type.action, action = () => calls++ }],
        });
        RunFrames(3);
        Assert.Equal(3, calls);
    }

    /// <summary>
    /// At 60 fps each frame shows the next picture; at 120 it skips one, going 0, 2 and then past
    /// the end, which stops at 3. Hiding gives -1 because the renderer's sprite is no longer in the
    /// list. A loop shows the last picture for two frames before it starts over.
    /// </summary>
    [Theory]
    [InlineData(FrameByFrameAnimation.EndAction.stopOnFinalFrame, 60, new[] { 0, 1, 2, 3, 3, 3 })]
    [InlineData(FrameByFrameAnimation.EndAction.stopOnFinalFrame, 120, new[] { 0, 2, 3, 3 })]
    [InlineData(FrameByFrameAnimation.EndAction.hide, 120, new[] { 0, 2, -1 })]
    [InlineData(FrameByFrameAnimation.EndAction.loop, 60, new[] { 0, 1, 2, 3, 3, 0, 1 })]
    public void AFlipbookShowsItsFramesAndThenEnds(FrameByFrameAnimation.EndAction end, float fps, int[] shown)
    {
        var renderer = target.Add<SpriteRenderer>();
        var frames = Enumerable.Range(0, 4).Select(_ => new Sprite(new RenderTexture(1, 1))).ToList();
        target.Add(new FrameByFrameAnimation { frames = frames, endAction = end, fps = fps });
        foreach (var index in shown)
        {
            RunFrames();
            Assert.Equal(index, frames.IndexOf(renderer.Sprite!));
        }
    }

    /// <summary>
    /// The delay is one second and the test runs for two, so a sparkle that keeps playing is
    /// destroyed. At height 6 in the Overworld it rests and its delay doesn't run out; at 5.9, or
    /// in another scene, it does.
    /// </summary>
    [Theory]
    [InlineData("Overworld", 5.9f, false)]
    [InlineData("Overworld", 6, true)]
    [InlineData("town", 6, false)]
    public void ALoopOutOfViewRestsOnlyInTheOverworld(string scene, float y, bool survives)
    {
        AddScene(scene, () =>
        {
            Camera.Create();
            new SceneObject("sparkle").At(0, y).With(new SpriteRenderer(), new FrameByFrameAnimation
            {
                endAction = FrameByFrameAnimation.EndAction.loop,
                destroyAfterDelay = true,
                delay = 1,
            });
        });
        Stage.Load(scene);
        RunSeconds(2);
        Assert.Equal(survives, Stage.Find("sparkle") is not null);
    }

    /// <summary>
    /// The move starts from the value the object has at that time and ends at the one given.
    /// </summary>
    private static AnimationSequence To(Property property, float value, string name = "") => new()
    {
        name = name,
        duration = FourFrames,
        propertyToAnimate = property,
        propertyToSet = Position.end,
        property = value,
    };
}
