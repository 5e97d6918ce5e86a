using Pondwing.Engine.Physics.Simulation;

namespace Pondwing.Engine.Physics;

/// <summary>
/// The 2D world's settings and the questions that can be put to it. A layer mask has bit n set for layer n.
/// </summary>
public static class PhysicsWorld
{
    public const uint AllLayers = uint.MaxValue;

    private static readonly Vector2 UsualGravity = new(0, -9.81f);
    private static readonly uint[] PassesThrough = new uint[32];

    public static Vector2 Gravity { get; set; } = UsualGravity;

    internal static List<BodyLink> Bodies { get; } = [];

    internal static List<Collider> Colliders { get; } = [];

    internal static List<Joint> Joints { get; } = [];

    internal static Simulator Simulator { get; private set; } = new();

    /// <summary>
    /// Says whether two layers' colliders notice each other, as all do at first. It holds across scene loads.
    /// </summary>
    public static void SetLayersCollide(int layer, int other, bool collide)
    {
        PassesThrough[layer] = collide ? PassesThrough[layer] & ~(1u << other) : PassesThrough[layer] | 1u << other;
        PassesThrough[other] = collide ? PassesThrough[other] & ~(1u << layer) : PassesThrough[other] | 1u << layer;
    }

    /// <summary>
    /// The first collider on a line, triggers included. One that holds the line's start is hit there.
    /// </summary>
    public static LineHit? LineCast(Vector2 from, Vector2 to, uint layers = AllLayers)
    {
        LineHit? hit = null;
        var nearest = float.MaxValue;
        var reach = Rect.Between(from, to).Grown(Simulator.Slop);
        foreach (var collider in Colliders)
        {
            if (!Includes(layers, collider) || !collider.IsPresent || !collider.Bounds.Overlaps(reach))
            {
                continue;
            }

            var figure = collider.Figure;
            for (var i = 0; i < figure.Count; i++)
            {
                if (figure[i].Cast(from, to - from, out var fraction, out var normal) && fraction < nearest)
                {
                    (nearest, hit) = (fraction, new LineHit(collider, Vector2.Lerp(from, to, fraction), normal));
                }
            }
        }

        return hit;
    }

    /// <summary>The collider that holds a point; of several the one with the lowest z, and then the newest.</summary>
    public static Collider? OverlapPoint(Vector2 point, uint layers = AllLayers)
    {
        Collider? front = null;
        foreach (var collider in Colliders)
        {
            if (Includes(layers, collider) && collider.Contains(point)
                && (front is null || collider.Transform.Position.Z <= front.Transform.Position.Z))
            {
                front = collider;
            }
        }

        return front;
    }

    internal static bool Includes(uint layers, Component collider) => (layers >> collider.Owner.Layer & 1) != 0;

    internal static uint LayersMeeting(Component collider) => ~PassesThrough[collider.Owner.Layer];

    /// <summary>Comes after the stage has been emptied, which has taken every body and collider out.</summary>
    internal static void Reset()
    {
        Gravity = UsualGravity;
        Array.Clear(PassesThrough);
        Simulator = new Simulator();
        PhysicsWorld3D.Reset();
        ColliderPointer.Reset();
    }

    internal static void Step()
    {
        Simulator.Step(Clock.StepDelta);
        PhysicsWorld3D.Step(Clock.StepDelta);
    }
}
