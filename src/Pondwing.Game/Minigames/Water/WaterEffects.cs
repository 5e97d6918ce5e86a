using Velk;

namespace Pondwing.Game.Minigames;

/// <summary>How the water answers a duck.</summary>
public static class WaterEffects
{
    private const int Order = SwampWater.FrontOrder + 1;
    private const int BehindDuck = 8;

    /// <summary>A splash that plays when its object is first active, and then stays unseen.</summary>
    public static SceneObject Crown(float size) =>
        Pictures.Create(SwampWater.Art + "splash", Order).Scaled(0).With(new SplashCrown(size));

    /// <summary>A splash that clears itself away.</summary>
    public static void Splash(Vector2 position, float size) =>
        Delayer.DoAfterDelay(SplashCrown.Seconds, Crown(size).At(position).Destroy);

    public static void Drops(Vector2 position, float size) => ParticleEmitter.Spawn(
        new ParticleStyle(Sprite.Require(SwampWater.Art + "drop"))
        {
            Burst = (int)(18 * size),
            Life = (0.5f, 0.7f),
            Speed = (3, 3 + (4 * size)),
            Heading = (50, 130),
            Scale = (0.4f, 0.9f),
            Area = new Vector2(size, 0),
            Acceleration = new Vector2(0, -14),
        },
        position, Order);

    /// <summary>A stream of bubbles from an object, for as long as the result is playing.</summary>
    public static ParticleEmitter Bubbles(SceneObject source, float rate, bool atOnce = false) =>
        new SceneObject("Bubbles", source).Add(
            new ParticleEmitter(new ParticleStyle(Sprite.Require(SwampWater.Art + "bubble"))
            {
                Rate = rate,
                Life = (0.5f, 1),
                Speed = (0.1f, 0.7f),
                Scale = (0.35f, 1),
                Area = new Vector2(0.6f),
                Acceleration = new Vector2(0, 1.2f),
            })
            {
                Order = BehindDuck,
                PlaysOnStart = atOnce,
            });

    /// <summary>Makes an object trail bubbles whenever it is under a surface.</summary>
    public static SceneObject BubblingBelow(this SceneObject diver, float surfaceY) =>
        diver.With(new Breath { Bubbles = Bubbles(diver, rate: 30), SurfaceY = surfaceY });

    private sealed class Breath : Component
    {
        /// <summary>Bubbles let go any higher would rise out of the water.</summary>
        private const float LeastDepth = 0.9f;

        public required ParticleEmitter Bubbles { get; init; }

        public float SurfaceY { get; init; }

        protected override void OnFrame() => Bubbles.IsPlaying = Transform.Position.Y < SurfaceY - LeastDepth;
    }
}
