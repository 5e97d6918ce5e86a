namespace Pondwing.Engine.Physics;

/// <summary>Whether two colliders have just met, go on touching or have just parted.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
