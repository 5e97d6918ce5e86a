/*
 * Chains steps onto a routine: each public method wraps its work in a lazy iterator and appends
 * it, and nothing in it runs until Run enumerates that step. Timed steps read the routine's speed
 * and clock afresh every frame. The iterators test stopped themselves, because Stop empties the
 * queue but cannot end the step in progress. A loop enumerates the same steps again, so their
 * counters must stay local to start from zero each time.
 */
namespace Velk;

public sealed partial class Co
{
    public sealed partial class Routine
    {
        public Routine Then(Action action) => Append(Call(action));

        /// <summary>Ends the routine unless the condition holds when the step is reached.</summary>
        public Routine If(Func<bool> condition) => Then(() => running = condition() && !stopped);

        /// <summary>The frame in which the wait starts counts towards it.</summary>
        public Routine Wait(float time) => Append(Waiting(time));

        /// <summary>
        /// A count of zero or less yields nothing, so the next step starts in the same frame.
        /// </summary>
        public Routine WaitForFrames(int frameCount) => Append(EachFrame(frameCount, null));

        public Routine WaitUntilEndOfFrame() => Append([EngineWait.EndOfFrame]);

        public Routine WaitUntil(Func<bool> condition) => Append(Until(condition, null, EngineWait.NextFrame));

        public Routine WaitUntilFixed(Func<bool> condition) => Append(Until(condition, null, EngineWait.NextStep));

        /// <summary>
        /// The condition is tested before each call, so the action never runs if it already holds.
        /// </summary>
        public Routine DoUntil(Func<bool> condition, Action action) =>
            Append(Until(condition, action, EngineWait.NextFrame));

        public Routine DoFixedUntil(Func<bool> condition, Action action) =>
            Append(Until(condition, action, EngineWait.NextStep));

        public Routine DoForDuration(float duration, Action action) => Append(During(duration, action));

        /// <summary>Calls the action with 0, 1, 2 and so on, once a frame.</summary>
        public Routine FrameByFrame(int frameCount, Action<int> action) => Append(EachFrame(frameCount, action));

        private static IEnumerable<EngineWait> Call(Action action)
        {
            action();
            // Makes this method an iterator, which defers the action until the step is reached; as
            // nothing is yielded, the next step follows without a wait.
            yield break;
        }

        private IEnumerable<EngineWait> Waiting(float time)
        {
            for (var progress = 0f; progress < 1 && !stopped;)
            {
                // A time of zero gives 1 at once, yet the yield below still costs one frame.
                progress = Progress.Advance(progress, FrameTime, time);
                yield return EngineWait.NextFrame;
            }
        }

        private IEnumerable<EngineWait> EachFrame(int frameCount, Action<int>? action)
        {
            for (var frame = 0; frame < frameCount && !stopped; frame++)
            {
                action?.Invoke(frame);
                yield return EngineWait.NextFrame;
            }
        }

        private IEnumerable<EngineWait> Until(Func<bool> condition, Action? action, EngineWait pause)
        {
            while (!stopped && !condition())
            {
                action?.Invoke();
                yield return pause;
            }
        }

        private IEnumerable<EngineWait> During(float duration, Action action)
        {
            // Elapsed time is added after the call: with a duration of 1 and frames of 0.4, the
            // action runs at 0, 0.4 and 0.8. A zero duration never calls it.
            for (var elapsed = 0f; elapsed < duration && !stopped;)
            {
                action();
                elapsed += FrameTime;
                yield return EngineWait.NextFrame;
            }
        }
    }
}
