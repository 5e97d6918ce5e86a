namespace Pondwing.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Only its own velocity. It pushes dynamic bodies and passes through the rest.</summary>
    Kinematic,

    /// <summary>Nothing but its transform.</summary>
    Static,
}
