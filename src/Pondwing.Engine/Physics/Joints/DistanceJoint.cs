using Pondwing.Engine.Physics.Simulation;
using Native = nkast.Aether.Physics2D.Dynamics;

namespace Pondwing.Engine.Physics;

/// <summary>A rod between the anchor and a point of the other body.</summary>
public sealed class DistanceJoint : Joint
{
    /// <summary>The rod's other end, in the connected body's space, or in the world without one.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>Null keeps the distance that the two ends start at.</summary>
    public float? Distance { get; set; }

    private protected override Native.Joints.Joint Create(Native.Body own, Native.Body other, Vector2 worldAnchor)
    {
        var end = ConnectedBody?.Transform.ToWorld(ConnectedAnchor.WithZ()).XY ?? ConnectedAnchor;
        return new Native.Joints.DistanceJoint(own, other, worldAnchor.ToNative(), end.ToNative(), true)
        {
            Length = Distance ?? Vector2.Distance(worldAnchor, end),
        };
    }
}
