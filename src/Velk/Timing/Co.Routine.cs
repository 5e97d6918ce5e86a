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
        private readonly List<IEnumerable<EngineWait>> steps = [];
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

        public void Stop() => (running, stopped) = (false, true);

        public Routine Unscaled()
        {
            unscaled = true;
            return this;
        }

        /// <summary>After the last step, runs all the steps again this many times.</summary>
        public void Loop(int loopCount) => loopsLeft = loopCount;

        private Routine Append(IEnumerable<EngineWait> step)
        {
            steps.Add(step);
            return this;
        }

        private IEnumerator<EngineWait> Run()
        {
            yield return EngineWait.EndOfFrame;
            do
            {
                // By index, because steps may be appended on the way.
                for (var index = 0; index < steps.Count && running; index++)
                {
                    foreach (var wait in steps[index])
                    {
                        yield return wait;
                    }

                    if (isStalled)
                    {
                        yield break;
                    }
                }
            }
            while (running && loopsLeft-- > 0);

            running = false;
        }
    }
}
