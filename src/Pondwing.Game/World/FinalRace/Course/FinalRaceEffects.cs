using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.World;

/// <summary>The sights and sounds that both races against the fire duck share.</summary>
public static class FinalRaceEffects
{
    /// <summary>
    /// The radius of a fireball's ball. Its collider is smaller, so that a singed feather is forgiven.
    /// </summary>
    public const float FireballRadius = 0.45f;

    public static void TakeOff(Vector2 feet)
    {
        Effects.Dust(feet);
        Sound.Play(Cue.Jump);
    }

    public static void Ouch(Vector2 position)
    {
        Effects.Stars(position);
        Sound.Play(Cue.Hit);
        Sound.Play(Cue.Quack, pitch: 1.4f);
    }

    /// <summary>A splash of fire, if it happens in view.</summary>
    public static void Sparks(Vector2 position, Cue cue = Cue.Bubble)
    {
        if (CameraFinder.main.View.Contains(position))
        {
            var style = Cinder.Embers(0, new Vector2(0.5f, 0)) with
            {
                Burst = 12,
                Heading = (50, 130),
                Speed = (3, 6),
                Life = (0.4f, 0.7f),
                Acceleration = new Vector2(0, -10),
            };
            ParticleEmitter.Spawn(style, position, LavaCourse.RockOrder + 1);
            Sound.Play(cue, volume: 0.4f, pitch: 0.7f);
        }
    }

    /// <summary>A flickering ball of fire with its flames upward.</summary>
    public static SceneObject Fireball(SceneObject parent) =>
        Pictures.Create("final_race/fireball", LavaCourse.FireOrder, parent)
            .With(new Look.Sway { Period = 0.3f, Rock = 4, Pulse = new Vector2(-0.03f, 0.05f) });
}
