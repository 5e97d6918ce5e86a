namespace Pondwing.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The place among the parent's children. Later interface objects are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>Moves the object to the end of another's children, or with null to the top of the tree.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsRemoved || parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new ArgumentException($"\"{this}\" cannot become a child of itself.", nameof(parent));
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Detach();
        Attach(parent);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.SetWorldPose(position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>The descendant at a path of names below this object, active or not.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>As <see cref="FindChild"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"\"{this}\" has no child \"{path}\".");

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The whole tree, depth first, active or not.</summary>
    public List<SceneObject> SelfAndDescendants() => ListTree([]);

    private List<SceneObject> ListTree(List<SceneObject> found)
    {
        found.Add(this);
        foreach (var child in children)
        {
            child.ListTree(found);
        }

        return found;
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            Stage.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
        }
    }

    private void Detach()
    {
        if (Parent is null)
        {
            Stage.RemoveRoot(this);
        }
        else
        {
            Parent.children.Remove(this);
        }
    }
}
