namespace Velk;

public sealed partial class Co
{
    /// <summary>
    /// A queue of steps, each of which starts the moment the one before it ends. The first starts at the end of the
    /// frame in which the routine was started, so everything chained on in that frame counts from the beginning.
    /// </summary>
    public sealed partial class Routine
    {
        // A step yields the waits it needs, and does nothing before it is enumerated.
        private readonly Queue<IEnumerable<EngineWait>> actionQueue = [];

        // Every step ever appended, to fill the queue again for a loop.
        private readonly List<IEnumerable<EngineWait>> allActions = [];
        private int loopsLeft;
        private bool isStalled;

        /// <summary>Timed steps read the clock that no pause stops.</summary>
        public bool unscaled { get; private set; }

        /// <summary>From the start until the last step ends. A routine whose step threw never gets there.</summary>
        public bool running { get; private set; }

        public bool stopped { get; private set; }

        /// <summary>Multiplies the progress of the timed steps.</summary>
        public float speed { get; set; } = 1;

        private float FrameTime => speed * Progress.FrameTime(unscaled);

        public Routine Start()
        {
            running = true;
            StartCo(Run());
            return this;
        }

        public void Stop()
        {
            (running, stopped) = (false, true);
            actionQueue.Clear();
        }

        public Routine Unscaled()
        {
            unscaled = true;
            return this;
        }

        /// <summary>After the last step, runs all the steps again this many times.</summary>
        public void Loop(int loopCount) => loopsLeft = loopCount;

        private Routine Append(IEnumerable<EngineWait> step)
        {
            actionQueue.Enqueue(step);
            allActions.Add(step);
            return this;
        }

        private IEnumerator<EngineWait> Run()
        {
            yield return EngineWait.EndOfFrame;
            while (running && actionQueue.TryDequeue(out var step))
            {
                foreach (var wait in step)
                {
                    yield return wait;
                }

                if (isStalled)
                {
                    yield break;
                }

                if (actionQueue.Count == 0 && loopsLeft-- > 0)
                {
                    allActions.ForEach(actionQueue.Enqueue);
                }
            }

            running = false;
        }
    }
}
