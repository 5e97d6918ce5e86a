namespace Pondwing.Engine.Scenes;

/// <summary>
/// An object's position, rotation and scale. Angles are in degrees, anticlockwise; a greater z lies further from the
/// camera. "Local" is relative to the parent, the rest is relative to the world.
/// </summary>
public class Transform
{
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool isStale = true;
    private int revision;

    internal Transform()
    {
    }

    public SceneObject Owner { get; internal set; } = null!;

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => Offset + new Vector3(Origin, 0);
        set => Offset = value - new Vector3(Origin, 0);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales down the tree, signs included.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    /// <summary>The turn in the plane of the screen, from 0 up to 360. Setting it clears any other turn.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Rotation = Rotations.AboutZ(value);
    }

    public float LocalAngle
    {
        get => LocalAngles.Z;
        set => LocalRotation = Rotations.AboutZ(value);
    }

    /// <summary>The turns about the x, y and z axes, each from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>An x or y scale of 0, here or above, hides the object and takes it out of hits and contacts.</summary>
    public bool IsCollapsed => localScale.X == 0 || localScale.Y == 0 || (Parent?.IsCollapsed ?? false);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isStale)
            {
                toWorld = Matrix4x4.CreateScale(EffectiveScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                toWorld.Translation = LocalPosition;
                toWorld = Parent is { } parent ? toWorld * parent.Matrix : toWorld;
                isStale = false;
                revision++;
            }

            return ref toWorld;
        }
    }

    /// <summary><see cref="Matrix"/> in the plane of the screen.</summary>
    public Matrix3x2 PlaneMatrix
    {
        get
        {
            ref readonly var m = ref Matrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Differs from its last reading when this transform or one above it has changed since.</summary>
    public int Revision
    {
        get
        {
            _ = Matrix;
            return revision;
        }
    }

    /// <summary>The position as measured from <see cref="Origin"/>.</summary>
    private protected Vector3 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point of the parent that the object hangs from.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    // A z scale of 0 is common in a flat game and must not flatten the children's depths.
    private Vector3 EffectiveScale => localScale.Z == 0 ? localScale with { Z = 1 } : localScale;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var relative = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(relative, Quaternion.Inverse(localRotation)), EffectiveScale);
    }

    /// <summary>Adds a turn in the plane of the screen.</summary>
    public void Turn(float degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.AboutZ(degrees));

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        if (Parent is not { IsCollapsed: true })
        {
            LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One);
        }
    }

    internal Transform Copy()
    {
        var copy = (Transform)MemberwiseClone();
        copy.isStale = true;
        return copy;
    }

    internal void Invalidate()
    {
        // A stale transform's descendants are stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Invalidate();
        }
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);
}
