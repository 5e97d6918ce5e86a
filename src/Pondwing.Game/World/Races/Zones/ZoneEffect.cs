using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The sound of a zone, and perhaps a burst of particles, for each racer that enters it.</summary>
public sealed class ZoneEffect(Cue cue, ParticleStyle? burst = null) : TrackZone
{
    public const float RivalVolume = 0.25f;

    protected override void Enter(PlayerClass racer)
    {
        Sound.Play(cue, racer.IsPlayer ? 1 : RivalVolume);
        if (burst is not null)
        {
            ParticleEmitter.Spawn(burst, racer.Body.Position, RaceTemplates.FrontOrder);
        }
    }
}
