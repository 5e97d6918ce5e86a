namespace Pondwing.Engine.Ui;

/// <summary>How a label's letters are stroked. Measures are hundredths of the height of its capitals.</summary>
/// <param name="Weight">The width of the stroke.</param>
/// <param name="Outline">How far the outline reaches beyond the stroke on each side.</param>
/// <param name="Drop">How far the outline is drawn out downwards, which lifts the letters off the page.</param>
public readonly record struct Pen(float Weight, float Outline = 0, float Drop = 0)
{
    public static Pen Body => new(16);

    public static Pen Bold => new(21);

    public static Pen Outlined => new(24, 13);

    public static Pen Raised => new(26, 12, 9);

    /// <summary>How far the ink reaches from a letter's centre line.</summary>
    public float Reach => (Weight / 2) + Outline;
}
