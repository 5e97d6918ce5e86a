/*
 * Plays sequences as routines that resume after each yielded wait. Run chains them through the
 * shared currentAnimation when the order is sequential, and otherwise plays just the one it was
 * given. Perform waits out the delay, then makes the call or moves the property frame by frame.
 */
using Velk;

namespace Pondwing.Game.Data;

public sealed partial class MultiAnimate
{
    private IEnumerator<Wait> Run(AnimationSequence sequence)
    {
        var stopsAtStart = stops;
        var roundBegan = Clock.Frame;
        while (true)
        {
            foreach (var wait in Perform(sequence))
            {
                yield return wait;
            }

            // playOrder is read afresh, so playing one sequence by ID, which sets it to single,
            // also ends a running list after its present step.
            if (playOrder != PlayOrder.sequential || stops != stopsAtStart)
            {
                yield break;
            }

            if (++currentAnimation >= animations.Count)
            {
                ApplyStopAction();
                if (playMode == PlayMode.once || stops != stopsAtStart || !Owner.IsActiveInScene)
                {
                    yield break;
                }

                // A list of nothing but actions takes no time, and would never let the frame end.
                if (roundBegan == Clock.Frame)
                {
                    yield return Wait.NextFrame;
                }

                (currentAnimation, roundBegan) = (0, Clock.Frame);
                GoToStartState();
            }

            sequence = animations[currentAnimation];
        }
    }

    private IEnumerable<Wait> Perform(AnimationSequence sequence)
    {
        if (sequence.delay > 0)
        {
            yield return ignoreTimeScale ? Wait.UnscaledSeconds(sequence.delay) : Wait.Seconds(sequence.delay);
        }

        if (sequence.type == AnimationSequence.Type.action)
        {
            sequence.action?.Invoke();
            Log.Info("performing action");
            yield break;
        }

        // Reading after the delay takes the value of that moment: at 2 with property 5, a relative
        // movement runs from 2 to 5 for end, and from 5 to 2 for start.
        var (start, end) = sequence.Ends(Read(sequence.propertyToAnimate));
        // All at once, a loop repeats here with the same ends and without a second delay.
        do
        {
            for (var t = 0f; t < 1;)
            {
                if (!paused)
                {
                    var elapsed = ignoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
                    // With duration 2, a frame of 0.5 seconds adds 0.25; a duration of zero
                    // finishes in one frame.
                    t = sequence.duration > 0 ? t + elapsed / sequence.duration : 1;
                    Write(sequence.propertyToAnimate, sequence.animationCurve.Evaluate(t).LerpUnclamped(start, end));
                }

                yield return Wait.NextFrame;
            }
        }
        while (playOrder == PlayOrder.allAtOnce && playMode == PlayMode.loop);
    }

    private void ApplyStopAction()
    {
        switch (sequentialStopAction)
        {
            case StopAction.destroy: Owner.Destroy(); break;
            case StopAction.setInactive: Owner.IsActive = false; break;
            case StopAction.disable: Enabled = false; break;
        }
    }
}
