namespace Pondwing.Engine.Animation;

/// <summary>Plays the named states of an <see cref="AnimationSet"/> on its object and that object's descendants.</summary>
public sealed class Animator(AnimationSet animations) : Component
{
    private AnimationSet.State state = animations[animations.Clips[0].Name];
    private ChannelBinding[]? bindings;
    private float fadeSeconds;
    private float fadeElapsed;
    private int plays;

    public Animator(params IReadOnlyList<AnimationClip> clips)
        : this(new AnimationSet(clips))
    {
    }

    /// <summary>Gives the name of each marker that the playing clip passes.</summary>
    public event Action<string>? MarkerReached;

    public string State => state.Clip.Name;

    /// <summary>How far the state has played, in lengths of its clip. It goes on growing past 1.</summary>
    public float Progress { get; private set; }

    /// <summary>A factor on the clock; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Starts a state at once, also the one that is playing.</summary>
    public void Play(string name, float progress = 0)
    {
        (state, Progress) = (animations[name], progress);
        fadeSeconds = fadeElapsed = 0;
        plays++;
    }

    /// <summary>Starts a state, and blends into it from the present pose over some seconds.</summary>
    public void CrossFade(string name, float seconds)
    {
        Play(name);
        if (bindings is not null)
        {
            fadeSeconds = seconds;
            Array.ForEach(bindings, binding => binding.FadeFrom = binding.Value);
        }
    }

    protected override void OnAnimate()
    {
        var delta = UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        var before = Progress;
        Progress += delta * Speed / state.Clip.Seconds;
        fadeElapsed += delta;
        Pose();
        Announce(before);
    }

    private void Pose()
    {
        bindings ??= Array.ConvertAll(
            animations.Slots, slot => new ChannelBinding(slot.Path == "" ? Owner : Owner.Child(slot.Path), slot.Channel));
        var time = state.Clip.Loops ? Scalar.Wrap(Progress, 1) : Progress;
        for (var i = 0; i < bindings.Length; i++)
        {
            var value = state.Curves[i]?.Evaluate(time) ?? bindings[i].Neutral;
            bindings[i].Apply(
                fadeElapsed < fadeSeconds ? Scalar.Blend(bindings[i].FadeFrom, value, fadeElapsed / fadeSeconds) : value);
        }
    }

    private void Announce(float before)
    {
        var (clip, play) = (state.Clip, plays);
        foreach (var (time, marker) in clip.Markers)
        {
            var next = clip.Loops ? time + MathF.Max(0, MathF.Ceiling(before - time)) : time;

            // A marker's listener may have started another state, whose time this is not.
            if (play == plays && before <= next && next < Progress)
            {
                MarkerReached?.Invoke(marker);
            }
        }
    }
}
