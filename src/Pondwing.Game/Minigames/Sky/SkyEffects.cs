using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Sky;

/// <summary>The wind and the feathers of the flying games.</summary>
public static class SkyEffects
{
    public const string Art = "minigames/sky/";

    /// <summary>The dot of a dotted path.</summary>
    public const string Dot = Art + "dot";

    private const int WindOrder = -150, FeatherOrder = 400;

    /// <summary>Streaks of wind that blow across a camera's view from the right.</summary>
    public static void AddWind(Camera camera) => new SceneObject("Wind", camera.Owner)
        .At(camera.View.Extents.X + 1, 0.5f)
        .Add(new ParticleEmitter(new ParticleStyle(Sprite.Require(Art + "streak"))
        {
            Rate = 4,
            Life = (1.6f, 2.2f),
            Speed = (7, 11),
            Heading = (180, 180),
            Scale = (0.6f, 1.2f),
            Area = new Vector2(0, camera.View.Height - 1),
        })
        { Order = WindOrder });

    /// <summary>A thud and a flurry of feathers.</summary>
    public static void Bump(Vector2 position)
    {
        Sound.Play(Cue.Hit, volume: 0.7f);
        ParticleEmitter.Spawn(
            new ParticleStyle(Sprite.Require(Art + "feather"))
            {
                Burst = 8,
                Life = (0.6f, 1),
                Speed = (1.5f, 4),
                Scale = (0.7f, 1.1f),
                Spin = (-260, 260),
                Acceleration = new Vector2(0, -2),
                Drag = 2.5f,
            },
            position, FeatherOrder);
    }

    /// <summary>The slipstream behind a duck.</summary>
    public static TrailRenderer Slipstream(float width) =>
        new() { Width = width, Lifetime = 0.35f, Colour = Colour.White.WithAlpha(0.55f), Order = 2 };
}
