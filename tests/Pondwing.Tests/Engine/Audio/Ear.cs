namespace Pondwing.Tests;

/// <summary>Stands in for the audio device: it listens to a mixer of its own until it is disposed of.</summary>
public sealed class Ear : IDisposable
{
    private readonly Mixer mixer = Mixer.Current = new Mixer();

    /// <summary>The next stretch of stereo sound, once the given clips have been rendered.</summary>
    public float[] Listen(double seconds, params SoundClip?[] awaited)
    {
        Array.ForEach(awaited, clip => clip!.Render().Wait());
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Fill(samples);
        return samples;
    }

    /// <summary>Whether anything sounds after fades have had time to finish.</summary>
    public bool Hears(params SoundClip?[] awaited)
    {
        Listen(0.1, awaited);
        return Listen(0.05).Any(sample => sample != 0);
    }

    public void Dispose() => Mixer.Current = null;
}
