using Pondwing.Engine.Physics.Simulation;
using Native = nkast.Aether.Physics2D.Dynamics;

namespace Pondwing.Engine.Physics;

/// <summary>A pin through the anchor, about which the body swings freely.</summary>
public sealed class HingeJoint : Joint
{
    private protected override Native.Joints.Joint Create(Native.Body own, Native.Body other, Vector2 worldAnchor) =>
        new Native.Joints.RevoluteJoint(own, other, worldAnchor.ToNative(), useWorldCoordinates: true);
}
