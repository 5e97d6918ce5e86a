namespace Pondwing.Engine.Animation;

/// <summary>The finished states of one kind of object, shared by all its animators. The first plays by default.</summary>
public sealed class AnimationSet
{
    private readonly Dictionary<string, State> states;

    public AnimationSet(params IReadOnlyList<AnimationClip> clips)
    {
        Clips = clips;
        Slots = [.. clips.SelectMany(clip => clip.Tracks.Keys).Distinct()];
        states = clips.ToDictionary(
            clip => clip.Name,
            clip => new State(clip, Array.ConvertAll(Slots, slot => clip.Tracks.GetValueOrDefault(slot))));
    }

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>Everything that any of the clips moves. A clip puts back to rest what it does not move itself.</summary>
    internal (string Path, Channel Channel)[] Slots { get; }

    internal State this[string name] =>
        states.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation state \"{name}\".");

    /// <summary>A clip with its curves in the order of the slots.</summary>
    internal sealed record State(AnimationClip Clip, Curve?[] Curves);
}
