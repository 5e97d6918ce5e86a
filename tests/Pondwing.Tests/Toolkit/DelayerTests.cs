/*
 * Checks on which frame delayed, repeated and animated callbacks run. Note wraps a name in an
 * action that records it with the frame number, so each test compares one list of calls holding
 * both order and timing. A frame lasts 1/60 second, and work done before the first RunFrames
 * counts as frame 0.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class DelayerTests : EngineTest
{
    private readonly List<(string What, int Frame)> calls = [];

    [Fact]
    public void AnAnimationStartsInsideTheCallAndFinishesAFrameAfterItsLastValue()
    {
        List<float> values = [];
        Delayer.AnimateEaseOutElastic(0.5f, values.Add, Note("then"));
        Assert.InRange(Assert.Single(values), 0.1f, 0.13f);

        RunSeconds(1);

        Assert.InRange(values.Count, 30, 31);
        Assert.Equal(1.1f, values.Max(), 0.001f);
        Assert.Equal(1, values[^1]);
        // The first value arrives on frame 0, so the last is on frame Count - 1 and the callback
        // follows on frame Count.
        Assert.Equal([("then", values.Count)], calls);
    }

    [Fact]
    public void APauseHoldsOnlyTheCallsOnGameTimeAndASceneLoadNone()
    {
        AddScene("next", () => { });
        Clock.Scale = 0;
        Delayer.DoAfterDelay(0.1f, Note("delay"));
        Delayer.DoAfterDelayUnscaled(0.1f, Note("unscaled delay"));
        Delayer.Animate(2.5f / 60, _ => { }, Note("animation"));
        Delayer.AnimateUnscaled(2.5f / 60, _ => { }, Note("unscaled animation"));
        Delayer.Animate(0, value => Assert.Equal(1, value), Note("instant"));
        Stage.Load("next");
        RunFrames(10);
        Clock.Scale = 1;
        RunFrames(10);

        // 0.1 seconds is 6 frames, so the paused delay ends at 10 + 6 = 16. An animation of 2.5
        // frames takes three steps, and its callback comes one frame later.
        Assert.Equal(
            [("instant", 1), ("unscaled animation", 3), ("unscaled delay", 6), ("animation", 14), ("delay", 16)],
            calls);
    }

    [Fact]
    public void RepeatsBeginAtOnce()
    {
        // A zero duration yields no call, while 1.5 frames leave room for calls on frames 0 and 1.
        Delayer.DoRepeating(0, Note("never"));
        Delayer.DoRepeating(1.5f / 60, Note("each"));
        Delayer.DoRepeatingInterval(0.1f, Note("interval"));
        RunFrames(12);
        Assert.Equal([("each", 0), ("interval", 0), ("each", 1), ("interval", 6), ("interval", 12)], calls);
    }

    [Fact]
    public void ADestroyedHostIsMadeAgain()
    {
        Delayer.instance.Owner.Destroy();
        RunFrames();
        Delayer.DoNextFrame(Note("next"));
        RunFrames();
        Assert.Equal([("next", 2)], calls);
    }

    /// <summary>
    /// The frame is read when the action runs, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => calls.Add((what, Clock.Frame));
}
