namespace Pondwing.Game.Shell;

/// <summary>How scenes get their music and components make a noise, within the player's two sound settings.</summary>
public static class Sound
{
    public const string MusicKey = "setting_sound_music";
    public const string EffectsKey = "setting_sound_effects";

    private const float MusicUnderJingle = 0.15f;

    private static readonly string[] TunePaths = PathsOf<Tune>("music/");
    private static readonly string[] CuePaths = PathsOf<Cue>("sounds/");

    private static SoundBackground? jingle;

    /// <summary>Only "false" turns the music off.</summary>
    internal static bool IsMusicOff => Preferences.GetString(MusicKey, "") == "false";

    /// <summary>Gives the scene that is being built its tune. One that is already playing runs on unbroken.</summary>
    public static SoundBackground Music(Tune tune) =>
        new SceneObject("Music").Add(new SoundBackground { sound = Clip(tune) });

    /// <summary>Plays an effect to its end, over any others and across a change of scene.</summary>
    public static void Play(Cue cue, float volume = 1, float pitch = 1, float pan = 0)
    {
        if (AllowEffect() && Clip(cue) is { } clip)
        {
            Mixer.Current?.Play(clip, new(volume, pitch, pan));
        }
    }

    /// <summary>Plays an effect that has a melody, with the music lowered until it or its scene ends.</summary>
    public static void Jingle(Cue cue)
    {
        // A support sound is muted along with the music, but to the player a jingle is an effect.
        if (IsMusicOff)
        {
            Play(cue);
        }
        else if (AllowEffect())
        {
            if (!jingle.IsAlive())
            {
                jingle = new SceneObject("Jingle")
                    .Add(new SoundBackground { supSound = true, volume = MusicUnderJingle });
            }

            jingle.sound = Clip(cue);
            jingle.Play();
        }
    }

    /// <summary>Reads every effect and has its samples made, so that none stalls a frame when it is first played.</summary>
    public static void PreloadEffects()
    {
        foreach (var path in CuePaths)
        {
            SoundClip.Load(path)?.Preload();
        }
    }

    public static SoundClip? Clip(Tune tune) => SoundClip.Load(TunePaths[(int)tune]);

    public static SoundClip? Clip(Cue cue) => SoundClip.Load(CuePaths[(int)cue]);

    /// <summary>Whether an effect may play: only "true" lets it, and a missing setting is written as that.</summary>
    public static bool AllowEffect()
    {
        if (!Preferences.HasKey(EffectsKey))
        {
            Preferences.SetString(EffectsKey, "true");
        }

        return Preferences.GetString(EffectsKey, "") == "true";
    }

    private static string[] PathsOf<T>(string folder)
        where T : struct, Enum => [.. Enum.GetNames<T>().Select(name => folder + name.ToLowerInvariant())];
}
