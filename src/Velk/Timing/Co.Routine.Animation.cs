using System.Text.RegularExpressions;

namespace Velk;

public sealed partial class Co
{
    public sealed partial class Routine
    {
        /// <summary>
        /// Hands the action an eased progress once a frame. The first value is already one frame in and the last is
        /// the curve's at exactly 1. If the action throws, that is logged and the routine goes no further.
        /// </summary>
        public Routine Animate(float duration, Action<float> action, Ease ease = Ease.Linear) =>
            Animate(duration, action, CurveOf(ease));

        public Routine Animate(float duration, Action<float> action, Curve animationCurve) =>
            Append(Animating(duration, action, animationCurve, perStep: false));

        /// <summary>As <see cref="Animate(float, Action{float}, Ease)"/>, once for each physics step.</summary>
        public Routine AnimateFixed(float duration, Action<float> action, Ease ease = Ease.Linear) =>
            AnimateFixed(duration, action, CurveOf(ease));

        public Routine AnimateFixed(float duration, Action<float> action, Curve animationCurve) =>
            Append(Animating(duration, action, animationCurve, perStep: true));

        [GeneratedRegex(@"(?<=\bin\s).*?\w\.\w+:(line )?\d+", RegexOptions.IgnoreCase)]
        private static partial Regex SourceReferences();

        private IEnumerable<EngineWait> Animating(float duration, Action<float> action, Curve curve, bool perStep)
        {
            for (var progress = 0f; progress < 1 && !stopped;)
            {
                var stepTime = speed * (unscaled ? Clock.UnscaledStepDelta : Clock.StepDelta);
                progress = Progress.Advance(progress, perStep ? stepTime : FrameTime, duration);
                if (unscaled && !perStep)
                {
                    yield return EngineWait.EndOfFrame;
                }

                if (stopped || !TryApply(action, curve.Evaluate(progress), colourSources: !perStep))
                {
                    yield break;
                }

                yield return perStep ? EngineWait.NextStep : EngineWait.NextFrame;
            }
        }

        private bool TryApply(Action<float> action, float value, bool colourSources)
        {
            try
            {
                action(value);
                return true;
            }
            catch (Exception error)
            {
                var text = error.ToString();
                EngineLog.Info(Style.Yellow("Co.Animate - stopped animation due to error: ")
                    + (colourSources ? SourceReferences().Replace(text, Style.Colour("$0", "6688FF")) : text));
                isStalled = true;
                return false;
            }
        }
    }
}
