namespace Pondwing.Engine.Physics;

/// <summary>What the pointer did to a collider.</summary>
internal enum PointerAction
{
    HoverStart,
    HoverEnd,
    Press,
    Drag,
    Click,
    Release,
}
