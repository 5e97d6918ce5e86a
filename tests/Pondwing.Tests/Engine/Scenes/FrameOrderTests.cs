/*
 * Pins down the order in which a frame calls components and resumes routines, and when loads,
 * activation and destruction take effect. Spies write the name of their object and of the callback
 * into a list, and the tests compare that list after running frames. Requests made between frames,
 * such as a load or a Destroy, are carried out by the next RunFrames, so each test checks the
 * state on both sides of that call. Sixty frames make a second, and the clock's scale sets how
 * many steps they hold.
 */
namespace Pondwing.Tests.Engine.Scenes;

public sealed class FrameOrderTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty. Spies that
    /// share it also show the order between objects.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void ALoadWakesTheWholeTreeAndThenRunsTheFrameInOrder()
    {
        AddScene("pond", () =>
        {
            var parent = new SceneObject("b");
            // The child's spy is added before the parent's, and a then comes before b in each
            // phase. Nothing wakes until the builder has returned, which is why built stands
            // first.
            new SceneObject("a", parent).Add(new Spy(calls) { RunsRoutines = true });
            parent.Add(new Spy(calls));
            calls.Add("built");
        });

        Stage.Load("pond");
        RunFrames();

        Assert.Equal(
            "built, a create, a enable, b create, b enable, a start, b start, a step, b step, a after step, "
            + "a frame, b frame, a after, b after, a end of frame",
            string.Join(", ", calls));
        calls.Clear();
        RunFrames();
        Assert.Equal("a step, b step, a frame, b frame, a next frame, a after, b after", string.Join(", ", calls));
    }

    [Fact]
    public void TheLastKnownRequestLoadsNextFrameAndOnlyKeptObjectsSurvive()
    {
        AddScene("first", () => new SceneObject("first's"));
        AddScene("second", () => new SceneObject("second's"));
        Scenes.AddAlias("Second", "second");
        var (kept, lost) = (new SceneObject("kept"), new SceneObject("lost"));
        kept.KeepAcrossLoads();

        // The second request replaces the first, by way of its alias, and the unknown one is
        // refused and logged without cancelling it. Nothing is destroyed until the frame runs.
        Stage.Load("first");
        Stage.Load("Second");
        Assert.False(Stage.Load("nowhere"));
        Assert.True(lost.IsAlive());
        RunFrames();

        Assert.Equal("second", Stage.SceneName);
        Assert.Equal(["kept", "second's"], Stage.Roots.Select(root => root.Name));
        Assert.False(lost.IsAlive());
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Line.Contains("nowhere"));
    }

    [Fact]
    public void AnInactiveObjectWakesWhenActivatedAndADestroyedOneFinishesItsFrame()
    {
        var sleeper = new SceneObject("a").Inactive().With(new Spy(calls));
        RunFrames();
        Assert.Empty(calls);

        // The object is woken and doomed before any frame runs: it lives through one whole frame
        // and gets disable and destroy at its end, so the second frame adds nothing.
        sleeper.IsActive = true;
        sleeper.Destroy();
        RunFrames(2);

        Assert.Equal("a create, a enable, a start, a step, a frame, a after, a disable, a destroy", string.Join(", ", calls));
    }

    [Fact]
    public void ACallbackThatThrowsLetsTheFrameFinishAndThenFailsTheRun()
    {
        // The throwing object is added first, so the spy's last call shows that the exception was
        // held back until the frame was over.
        new SceneObject("broken").Add<Thrower>();
        new SceneObject("a").Add(new Spy(calls));

        Assert.Throws<InvalidOperationException>(() => RunFrames());

        Assert.Contains("a after", calls);
    }

    [Theory]
    [InlineData(1, 600)]
    [InlineData(0.5f, 300)]
    [InlineData(0, 0)]
    public void StepsFollowTheTimeScale(float scale, int steps)
    {
        new SceneObject("a").Add(new Spy(calls));
        Clock.Scale = scale;
        RunFrames(600);
        Assert.Equal(steps, calls.Count(call => call == "a step"));
    }

    [Fact]
    public void APauseHoldsScaledWaitsOnlyAndDeactivatingEndsARoutine()
    {
        // These spies write to lists of their own, so calls holds only what the routines add.
        var host = new SceneObject("a").Add(new Spy([]));
        var other = new SceneObject("b").Add(new Spy([]));
        host.StartRoutine(After(Wait.Seconds(0.5f), "scaled"));
        host.StartRoutine(After(Wait.UnscaledSeconds(0.5f), "unscaled"));
        other.StartRoutine(After(Wait.NextFrame, "deactivated"));
        // Switching the object off ends its routine for good; switching it on again does not bring
        // it back, and its word never appears.
        other.Owner.IsActive = false;
        other.Owner.IsActive = true;

        Clock.Scale = 0;
        // Thirty frames are the half second. The unscaled wait ends during the pause, while the
        // scaled one needs thirty frames after it, checked as 29 and then 1 more.
        RunFrames(30);
        Clock.Scale = 1;
        RunFrames(29);
        Assert.Equal(["unscaled"], calls);
        RunFrames();
        Assert.Equal(["unscaled", "scaled"], calls);
    }

    private IEnumerator<Wait> After(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Spy(List<string> calls) : Component
    {
        public bool RunsRoutines { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart()
        {
            Note("start");
            if (RunsRoutines)
            {
                StartRoutine(NoteAfter(Wait.NextFrame, "next frame"));
                StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
                StartRoutine(NoteAfter(Wait.NextStep, "after step"));
            }
        }

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnAfterFrame() => Note("after");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");

        private IEnumerator<Wait> NoteAfter(Wait wait, string call)
        {
            yield return wait;
            Note(call);
        }
    }
}
