namespace Pondwing.Engine.Animation;

/// <summary>
/// One named state of an animator. The times of its keys and markers are fractions of its length, and its paths lead
/// from the animator's object to a descendant ("" is the object itself).
/// </summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Whether it starts over at its end; otherwise it holds its last pose.</summary>
    public bool Loops => loops;

    internal Dictionary<(string Path, Channel Channel), Curve> Tracks { get; } = [];

    internal List<(float Time, string Name)> Markers { get; } = [];

    public AnimationClip Track(string path, Channel channel, Curve curve)
    {
        Tracks[(path, channel)] = curve;
        return this;
    }

    /// <summary>A track that moves smoothly through some keys.</summary>
    public AnimationClip Track(string path, Channel channel, params (float Time, float Value)[] keys) =>
        Track(path, channel, Curve.Smooth(keys));

    /// <summary>A track that moves smoothly through values spread evenly over the clip; a single value is held.</summary>
    public AnimationClip Track(string path, Channel channel, params float[] values) =>
        Track(path, channel, [.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))]);

    /// <summary>Has the animator announce a name whenever the clip passes a time.</summary>
    public AnimationClip Marker(float time, string marker)
    {
        Markers.Add((time, marker));
        return this;
    }
}
