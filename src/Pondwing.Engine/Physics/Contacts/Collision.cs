using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Pondwing.Engine.Physics;

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
public struct Collision
{
    private const int MostPoints = 4;

    private PointBuffer points;
    private int count;

    internal Collision(Collider own, Collider other) => (Own, Other) = (own, other);

    public Collider Own { get; }

    /// <summary>When a contact ends because the other was destroyed, this is no longer alive.</summary>
    public Collider Other { get; }

    /// <summary>Where they touch; when the contact ends, where they touched last.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<ContactPoint> Points => points[..count];

    /// <summary>The first point's position.</summary>
    public readonly Vector2 Point => points[0].Position;

    /// <summary>The first point's normal.</summary>
    public readonly Vector2 Normal => points[0].Normal;

    internal void Add(ContactPoint point)
    {
        if (count < MostPoints)
        {
            points[count++] = point;
        }
    }

    internal readonly Collision FromOtherSide()
    {
        var mirrored = new Collision(Other, Own);
        foreach (var point in Points)
        {
            mirrored.Add(point with { Normal = -point.Normal });
        }

        return mirrored;
    }

    [InlineArray(MostPoints)]
    private struct PointBuffer
    {
        private ContactPoint first;
    }
}
