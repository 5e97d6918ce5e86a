namespace Pondwing.Game.Shell;

/// <summary>An object's own effects: six slots that share one speaker, so each play cuts off the one before.</summary>
public sealed class SoundEff : Component
{
    public SoundClip? soundEff1;
    public SoundClip? soundEff2;
    public SoundClip? soundEff3;
    public SoundClip? soundEff4;
    public SoundClip? soundEff5;
    public SoundClip? soundEff6;

    private Speaker? speaker;

    /// <summary>Plays slot 1 to 6. An empty slot, or any other number, plays the last clip again.</summary>
    public void Play(int soundNumber)
    {
        speaker ??= Owner.Add<Speaker>();
        speaker.Clip = Slot(soundNumber) ?? speaker.Clip;
        if (Sound.AllowEffect())
        {
            speaker.Play();
        }
    }

    protected override void OnStart() => speaker ??= Owner.Add<Speaker>();

    private SoundClip? Slot(int number) => number switch
    {
        1 => soundEff1,
        2 => soundEff2,
        3 => soundEff3,
        4 => soundEff4,
        5 => soundEff5,
        6 => soundEff6,
        _ => null,
    };
}
