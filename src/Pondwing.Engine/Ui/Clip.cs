namespace Pondwing.Engine.Ui;

/// <summary>Lets the descendants of an interface object be drawn and hit only inside its rectangle.</summary>
public sealed class Clip : Component;
