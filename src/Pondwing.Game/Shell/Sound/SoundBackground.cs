namespace Pondwing.Game.Shell;

/// <summary>
/// A scene's music. The first of these becomes the music player for the whole run, and later ones hand it their track.
/// As a support sound it is instead a short sound of its own scene, under which the music is lowered.
/// </summary>
public sealed class SoundBackground : Component
{
    /// <summary>The music player, "mainMusic".</summary>
    public static SceneObject? me;

    /// <summary>The track, or the support sound.</summary>
    public SoundClip? sound;

    /// <summary>Whether this is a support sound and not a track.</summary>
    public bool supSound;

    /// <summary>The music's volume while the support sound plays.</summary>
    public float volume;

    private Speaker? own;

    private static Speaker? Music => me.IsAlive() ? me.Get<Speaker>() : null;

    private Speaker Own => own ??= Owner.Add<Speaker>();

    /// <summary>Lowers the music and plays the support sound.</summary>
    public void Play()
    {
        Log.Debug("play sound");
        Music?.Volume = volume;
        ObeySetting();
        Own.Clip = sound;
        Own.Play();
    }

    protected override void OnStart()
    {
        if (supSound)
        {
            Own.Clip = sound;
        }
        else if (Music is not { } music)
        {
            Owner.Name = "mainMusic";
            Owner.SetParent(null);
            Owner.KeepAcrossLoads();
            me = Owner;
            Own.Loop = true;
            StartTrack(Own);
        }
        else if (music.Clip?.Name != sound?.Name)
        {
            StartTrack(music);
        }
    }

    protected override void OnFrame()
    {
        if (supSound && !Own.IsPlaying)
        {
            RestoreMusic();
        }

        ObeySetting();
    }

    // A support sound that is cut short by the end of its scene must not leave the music low for good.
    protected override void OnDisable()
    {
        if (supSound)
        {
            RestoreMusic();
        }
    }

    private void StartTrack(Speaker music)
    {
        ObeySetting();
        music.Clip = sound;
        music.Play();
        music.Volume = 1;
    }

    private void RestoreMusic()
    {
        if (Music is { } music && music.Volume == volume)
        {
            music.Volume = 1;
        }
    }

    private void ObeySetting()
    {
        if (!Preferences.HasKey(Sound.MusicKey))
        {
            return;
        }

        Music?.Mute = Sound.IsMusicOff;
        if (supSound)
        {
            Own.Mute = Sound.IsMusicOff;
        }
    }
}
