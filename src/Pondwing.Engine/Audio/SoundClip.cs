namespace Pondwing.Engine.Audio;

/// <summary>A tune or an effect. Its length is known at once; its samples are made only for a listener.</summary>
public sealed class SoundClip(string name, Score score)
{
    private static readonly Dictionary<string, SoundClip> Loaded = [];

    // A tune's samples take ten megabytes, so they are kept only while the mixer holds on to them.
    private readonly WeakReference<Task<short[]>?> tune = new(null);
    private Task<short[]>? effect;

    public string Name => name;

    public Score Score => score;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)score.Length;

    /// <summary>The clip at a resource path. A missing or faulty score is logged and gives null.</summary>
    public static SoundClip? Load(string path)
    {
        if (Loaded.TryGetValue(path, out var clip) || Assets.LoadText(path, ".score") is not { } text)
        {
            return clip;
        }

        try
        {
            return Loaded[path] = new SoundClip(path, Score.Parse(text));
        }
        catch (FormatException error)
        {
            Log.Error($"The score \"{path}\" cannot be read: {error.Message}.");
            return null;
        }
    }

    /// <summary>Has the samples made now, if there is a mixer, so that the first play starts on time.</summary>
    public void Preload()
    {
        if (Mixer.Current is not null)
        {
            _ = Render();
        }
    }

    /// <summary>The samples, made on a background thread unless they are there already.</summary>
    public Task<short[]> Render()
    {
        if (!score.Loops)
        {
            return effect ??= StartRendering();
        }

        if (!tune.TryGetTarget(out var rendering))
        {
            tune.SetTarget(rendering = StartRendering());
        }

        return rendering;
    }

    private Task<short[]> StartRendering() => Task.Run(() => Synthesiser.Render(score));
}
