using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pondwing.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>The system's sound output, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    /// <summary>Null where there is no sound card; the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Only a sound server can help here, and asking ALSA for a card that is not there floods the console.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
        {
            return null;
        }

        Mixer.Current = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* hungry, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            Mixer.Current?.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(hungry, (nint)chunk, count * sizeof(float));
        }
    }
}
