/*
 * Pins down on which frame the steps of a Co routine end, and what pausing, stopping, failing or a
 * scene load does to a chain. Tests build a chain, run frames by hand, and compare the frame
 * numbers that Note has put into the shared list. An entry therefore proves both that a step was
 * reached and when. The last test checks the easing curves by single points.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class SequencerTests : EngineTest
{
    private readonly List<int> frames = [];

    // A routine started before frame 1 begins at the end of frame 1.
    public static TheoryData<string, int> StepEnds => new()
    {
        { "no frames", 1 }, { "no duration", 1 }, { "no wait", 2 }, { "five frames", 6 }, { "end of frame", 2 },
        { "three by frame", 4 }, { "wait", 8 }, { "duration", 8 }, { "animate", 8 }, { "animate fixed", 8 },
        { "until", 4 }, { "until fixed", 4 },
    };

    [Theory]
    [MemberData(nameof(StepEnds))]
    public void EachStepHandsOverOnItsFrame(string step, int frame)
    {
        // Six and a half frames at 60 a second. The half keeps rounding from deciding the result:
        // six frames are too few and seven enough, so a routine that begins in frame 1 hands over
        // in frame 8.
        const float sevenFrames = 6.5f / 60;
        var routine = step switch
        {
            "no frames" => Co.WaitForFrames(0),
            "no duration" => Co.DoForDuration(0, Note),
            "no wait" => Co.Wait(0),
            "five frames" => Co.WaitForFrames(5),
            "end of frame" => Co.WaitUntilEndOfFrame(),
            "three by frame" => new Co.Routine().FrameByFrame(3, _ => { }).Start(),
            "wait" => Co.Wait(sevenFrames),
            "duration" => Co.DoForDuration(sevenFrames, () => { }),
            "animate" => Co.Animate(sevenFrames, _ => { }),
            "animate fixed" => Co.AnimateFixed(sevenFrames, _ => { }),
            "until" => Co.WaitUntil(() => Clock.Frame == 4),
            _ => Co.DoFixedUntil(() => Clock.Frame == 4, () => { }),
        };
        routine.Then(Note);

        RunFrames(20);
        // The routine has ended by now, so a step added here must not run; the list still holds
        // one frame.
        routine.Then(Note);
        RunFrames(2);

        Assert.Equal([frame], frames);
        Assert.False(routine.running);
    }

    [Fact]
    public void AnUnscaledChainRunsThroughAPauseAndASceneLoad()
    {
        AddScene("next", () => { });
        Clock.Scale = 0;
        List<float> values = [];
        // Unscaled comes last but holds for the steps before it too, or the first of them would
        // hang at scale 0. The chain needs about 0.25 s, 5 frames and 0.2 s, well within the
        // second that is run.
        Co.Animate(0.25f, values.Add).Then(() => Stage.Load("next")).WaitForFrames(5).Wait(0.2f).Then(Note).Unscaled();
        var paused = Co.Wait(0.1f).Then(Note);

        RunSeconds(1);

        // A quarter of a second is 15 frames, so the first value is one fifteenth and not 0.
        // Rounding may add a sixteenth call, but the last value is exactly 1.
        Assert.Equal(1 / 15f, values[0], 1e-5f);
        Assert.Equal(1, values[^1]);
        Assert.InRange(values.Count, 15, 16);
        Assert.Equal("next", Stage.SceneName);
        Assert.Single(frames);
        Assert.True(paused.running);
    }

    [Fact]
    public void AFailedConditionOrAStopEndsTheRoutine()
    {
        var refused = Co.WaitOneFrame().If(() => true).Then(Note).If(() => false).Then(Note);
        var endless = Co.DoUntil(() => false, Note).Then(Note);
        RunFrames(2);
        endless.Stop();
        RunFrames(3);

        // The endless routine notes frames 1 and 2 before it is stopped, and the refused one notes
        // frame 2 between its two conditions. Neither reaches its final Note.
        Assert.Equal([1, 2, 2], frames);
        Assert.False(refused.running || endless.running);
    }

    [Fact]
    public void ALoopRepeatsAllTheSteps()
    {
        // Loop(2) means two repeats after the first pass, and a pass takes two frames: 1 + 2 = 3,
        // then 5 and 7.
        Co.WaitForFrames(2).Then(Note).Loop(2);
        RunFrames(20);
        Assert.Equal([3, 5, 7], frames);
    }

    [Fact]
    public void AnAnimationThatThrowsIsLoggedOnceAndStalls()
    {
        // The braces must come through the log unformatted, and the file name with its number is
        // coloured. The routine stays running but never moves on to Note.
        var routine = Co.Animate(1, _ => throw new InvalidOperationException("{0} in Pond.cs:12 broke")).Then(Note);
        RunSeconds(2);

        var line = Assert.Single(Logged).Line;
        Assert.StartsWith("<color=#ffff55>Co.Animate - stopped animation due to error: </color>", line);
        Assert.Contains("{0} in <color=#6688FF>Pond.cs:12</color> broke", line);
        Assert.Empty(frames);
        Assert.True(routine.running);
    }

    [Fact]
    public void AnObjectsLoopRestsWhileItIsInactiveAndEndsWithIt()
    {
        var target = new SceneObject("target");
        target.Update(Note);
        RunFrames(2);
        target.Deactivate();
        RunFrames(2);
        target.Activate();
        // Destroy does not take the object out at once: its loop still runs in frame 5 and is gone
        // from frame 6 on.
        target.Destroy();
        RunFrames(3);
        Assert.Equal([1, 2, 5], frames);
    }

    [Theory]
    [InlineData(Co.Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Co.Ease.In, 0.5f, 0.25f)]
    [InlineData(Co.Ease.Out, 0.5f, 0.75f)]
    [InlineData(Co.Ease.InOut, 0.25f, 0.15625f)]
    [InlineData(Co.Ease.OutElastic, 0.63f, 1.1f)]
    [InlineData(Co.Ease.Squash, 0.125f, 0.625f)]
    [InlineData(Co.Ease.Hump, 0.75f, 0.5f)]
    [InlineData(Co.Ease.InSoft, 0.5f, 0.308527f)]
    [InlineData(Co.Ease.OutSoft, 0.5f, 0.684808f)]
    public void CurvesHaveTheirShape(Co.Ease ease, float time, float value) =>
        Assert.Equal(value, Co.GetCurve(ease)!.Evaluate(time), 1e-5f);

    private void Note() => frames.Add(Clock.Frame);
}
