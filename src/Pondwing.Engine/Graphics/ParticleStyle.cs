namespace Pondwing.Engine.Graphics;

/// <summary>How the particles of one effect look and fly. A pair of numbers is a range to draw from.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles thrown at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the emitter is playing.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>Degrees anticlockwise from the emitter's x axis.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    /// <summary>A factor on the sprite's size.</summary>
    public (float Min, float Max) Scale { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The box around the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's size at the end of its life, as a factor on its first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Each particle takes one of these, and fades over the second half of its life.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];
}
