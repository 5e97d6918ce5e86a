namespace Pondwing.Game.Minigames.Climbing;

/// <summary>The snow that drifts through the climbing games, and that their ducks and hazards throw up.</summary>
public static class Snow
{
    private const int Order = 300;

    /// <summary>Lets flakes fall wherever the camera goes.</summary>
    public static void FallAround(Camera camera)
    {
        float scale = camera.HalfHeight / 5;
        var flakes = new ParticleStyle(Sprite.Require("minigames/climbing/flake"))
        {
            Burst = 40,
            Rate = 18,
            Life = (2.5f, 4),
            Speed = (0.6f * scale, 1.4f * scale),
            Heading = (235, 275),
            Scale = (0.4f * scale, 0.9f * scale),
            Area = new Vector2(20, 16) * scale,
        };
        Glacier.Riding(camera, "Snowfall", 3 * scale).Add(new ParticleEmitter(flakes) { Order = Order });
    }

    /// <summary>A spray of clods, where something has struck the snow.</summary>
    public static void Burst(Vector2 position, float scale = 1) => ParticleEmitter.Spawn(
        Clods(scale) with { Burst = 8, Speed = (1.5f * scale, 4 * scale) }, position, Order);

    /// <summary>The clods that something falling leaves behind it.</summary>
    public static ParticleEmitter Trail(int order) =>
        new(Clods(1) with { Rate = 22, Speed = (0.3f, 1.2f), Area = new Vector2(1.3f) }) { Order = order };

    private static ParticleStyle Clods(float scale) => new(Sprite.Require("minigames/climbing/clod"))
    {
        Life = (0.3f, 0.6f),
        Scale = (0.3f * scale, 0.7f * scale),
        Spin = (-200, 200),
        Acceleration = new Vector2(0, -6 * scale),
    };
}
