namespace Pondwing.Game.Minigames;

/// <summary>The small bursts with which the minigames answer what the duck does.</summary>
public static class Effects
{
    private const int Order = 400;

    /// <summary>A puff from the ground, for a take-off, a landing or a skid.</summary>
    public static void Dust(Vector2 position) => ParticleEmitter.Spawn(
        new ParticleStyle(Sprite.Require("minigames/dust"))
        {
            Burst = 6,
            Life = (0.3f, 0.5f),
            Speed = (0.8f, 2.2f),
            Heading = (20, 160),
            Scale = (0.35f, 0.7f),
            Area = new Vector2(0.6f, 0),
            Drag = 3,
            EndScale = 1.4f,
        },
        position, Order);

    /// <summary>A spray of stars, for a knock or a success.</summary>
    public static void Stars(Vector2 position, float scale = 1) => ParticleEmitter.Spawn(
        new ParticleStyle(Sprite.Require("minigames/star"))
        {
            Burst = 9,
            Life = (0.5f, 0.9f),
            Speed = (2.5f * scale, 5 * scale),
            Scale = (0.35f * scale, 0.7f * scale),
            Spin = (-300, 300),
            Acceleration = new Vector2(0, -5),
            Drag = 1.5f,
        },
        position, Order);

    /// <summary>A fountain of coloured paper, for something worth celebrating.</summary>
    public static void Confetti(Vector2 position) => ParticleEmitter.Spawn(
        new ParticleStyle(Sprite.Require("minigames/confetti"))
        {
            Burst = 70,
            Life = (1.6f, 2.8f),
            Speed = (6, 15),
            Heading = (55, 125),
            Scale = (0.8f, 1.3f),
            Spin = (-500, 500),
            Acceleration = new Vector2(0, -6),
            Drag = 1.8f,
            Colours = [.. new uint[] { 0xea4b41, 0xffd84a, 0x6cc551, 0x3f9fe0, 0xb070e8 }.Select(Colour.Hex)],
        },
        position, Order);
}
