using Pondwing.Engine.Physics.Shapes;
using Pondwing.Engine.Physics.Simulation;

namespace Pondwing.Engine.Physics;

/// <summary>
/// A shape that bodies bump into or, as a trigger, pass through. It follows its transform, with scale and mirroring,
/// and belongs to the nearest body on or above its object; without one it stands wherever its transform is put.
/// </summary>
public abstract class Collider : Component
{
    [NotCloned]
    private Figure? figure;

    [NotCloned]
    private (int Shape, int Transform) placedAs;

    public bool IsTrigger { get; set; }

    /// <summary>Where the shape's centre lies in the object's own space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A contact has the geometric mean of its two sides' friction, so 0 on either side is slippery.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>
    /// The share of its speed that a body keeps in a bounce. A contact has the greater of its two sides'.
    /// </summary>
    public float Bounce { get; set; }

    /// <summary>The upright box around the shape, in the world, as the transform stands now.</summary>
    public Rect Bounds => Figure.Bounds;

    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Body>() is { IsRunning: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    internal bool IsPresent => IsRunning && !Transform.IsCollapsed;

    internal int ShapeRevision { get; private set; } = 1;

    [field: NotCloned]
    internal ColliderLink? Link { get; private set; }

    internal Matrix3x2 ShapeToWorld => Matrix3x2.CreateTranslation(Offset) * Transform.PlaneMatrix;

    internal Figure Figure
    {
        get
        {
            figure ??= new Figure();
            if (placedAs.Shape != ShapeRevision)
            {
                figure.Clear();
                Describe(figure);
            }

            if (placedAs != (ShapeRevision, Transform.Revision))
            {
                placedAs = (ShapeRevision, Transform.Revision);
                figure.Place(ShapeToWorld);
            }

            return figure;
        }
    }

    /// <summary>Whether a point of the world lies inside. A chain has no inside.</summary>
    public bool Contains(Vector2 point) => IsPresent && Bounds.Contains(point) && Figure.Contains(point);

    /// <summary>Whether the two shapes overlap as they stand now, whatever their layers and bodies.</summary>
    public bool Overlaps(Collider other) =>
        IsPresent && other.IsPresent && Bounds.Overlaps(other.Bounds) && Figure.Overlaps(other.Figure);

    internal abstract void Describe(Figure shape);

    protected override void OnEnable()
    {
        Link = new ColliderLink(this);
        PhysicsWorld.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Colliders.Remove(this);
        Link!.Release();
        Link = null;
    }

    private protected void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            ShapeRevision++;
        }
    }
}
