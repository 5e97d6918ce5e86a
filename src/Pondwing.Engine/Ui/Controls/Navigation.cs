namespace Pondwing.Engine.Ui;

/// <summary>How the arrow keys find their way on from a control.</summary>
public enum NavigationMode
{
    /// <summary>To the nearest control in that direction.</summary>
    Automatic,

    /// <summary>To the control named for that direction.</summary>
    Explicit,

    None,
}

/// <summary>Where the arrow keys lead from a control.</summary>
/// <param name="WrapAround">With nothing further that way, automatic navigation goes to the far end.</param>
public readonly record struct Navigation(
    NavigationMode Mode = NavigationMode.Automatic,
    bool WrapAround = false,
    Control? Up = null,
    Control? Down = null,
    Control? Left = null,
    Control? Right = null);
