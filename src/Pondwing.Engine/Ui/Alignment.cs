namespace Pondwing.Engine.Ui;

/// <summary>Nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class Alignments
{
    /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 Fraction(this Alignment place) => new((int)place % 3 / 2f, 1 - ((int)place / 3 / 2f));
}
