namespace Pondwing.Game.Look;

/// <summary>A button's colour, which tells the player what kind of thing it does.</summary>
public enum Tone
{
    /// <summary>Goes on.</summary>
    Green,

    /// <summary>Goes back.</summary>
    Orange,

    /// <summary>Destroys.</summary>
    Red,

    /// <summary>Opens something on the side.</summary>
    Blue,
}
