namespace Pondwing.Engine.Audio;

/// <summary>
/// Plays a clip for as long as its object is active. It keeps its place by the unscaled clock, not by the audio
/// device, so <see cref="IsPlaying"/> gives the same answers with and without sound, and a pause does not stop it.
/// </summary>
public sealed class Speaker : Component
{
    private MixSettings settings = new(Volume: 1);

    [NotCloned]
    private SoundClip? playing;

    private double position;
    private double positionTakenAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1; other values are clamped.</summary>
    public float Volume { get => settings.Volume; set => Set(settings with { Volume = Math.Clamp(value, 0, 1) }); }

    /// <summary>The playing speed; 2 is an octave up and half as long.</summary>
    public float Pitch { get => settings.Pitch; set => Set(settings with { Pitch = Math.Max(value, 0) }); }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get => settings.Pan; set => Set(settings with { Pan = Math.Clamp(value, -1, 1) }); }

    public bool Loop { get => settings.Loop; set => Set(settings with { Loop = value }); }

    /// <summary>A muted speaker plays on unheard.</summary>
    public bool Mute { get => settings.Mute; set => Set(settings with { Mute = value }); }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return playing is not null;
        }
    }

    /// <summary>Seconds into the clip; 0 when nothing is playing.</summary>
    public float Position => IsPlaying ? (float)position : 0;

    // Not IsRunning, which is still false while a scene is being built.
    private bool CanSound => Enabled && this.IsAlive() && Owner.IsActiveInScene;

    /// <summary>Plays <see cref="Clip"/> from its start. A disabled or inactive speaker stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && CanSound)
        {
            (playing, position, positionTakenAt) = (Clip, 0, Clock.ExactUnscaledTime);
            Mixer.Current?.Play(Clip, settings, this);
        }
    }

    /// <summary>Plays a clip to its end, over whatever else is playing, with the speaker's present settings.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (CanSound)
        {
            Mixer.Current?.Play(clip, settings with { Volume = Volume * volume, Loop = false });
        }
    }

    public void Stop()
    {
        playing = null;
        Mixer.Current?.Adjust(this, null);
    }

    protected override void OnDisable() => Stop();

    private void Set(MixSettings wanted)
    {
        if (wanted != settings)
        {
            CatchUp();
            settings = wanted;
            if (playing is not null)
            {
                Mixer.Current?.Adjust(this, settings);
            }
        }
    }

    private void CatchUp()
    {
        if (playing is null)
        {
            return;
        }

        position += (Clock.ExactUnscaledTime - positionTakenAt) * Pitch;
        positionTakenAt = Clock.ExactUnscaledTime;
        if (Loop)
        {
            position %= playing.Length;
        }
        else if (position >= playing.Length)
        {
            playing = null;
        }
    }
}
