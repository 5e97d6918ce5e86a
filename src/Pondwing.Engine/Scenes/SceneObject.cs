namespace Pondwing.Engine.Scenes;

/// <summary>A named node of the scene's tree, with a transform and any number of components.</summary>
public sealed partial class SceneObject
{
    private string name;
    private bool isActive = true;

    /// <summary>Makes an active object at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, new Transform())
    {
    }

    internal SceneObject(string name, SceneObject? parent, Transform transform)
    {
        this.name = name;
        Transform = transform;
        transform.Owner = this;
        Attach(parent);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        NameIndex.Add(this);
    }

    public string Name
    {
        get => name;
        set
        {
            NameIndex.Remove(this);
            name = value;
            if (!IsRemoved)
            {
                NameIndex.Add(this);
            }
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras choose what they show by layer, and physics what collides.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an object that was made with <see cref="WithRectangle"/>.</summary>
    public RectangleTransform Rectangle =>
        Transform as RectangleTransform ?? throw new InvalidOperationException($"\"{name}\" has no rectangle.");

    /// <summary>The object's own switch. It runs and is drawn only when its ancestors are active too.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    public bool IsKeptAcrossLoads { get; private set; }

    /// <summary>The root of a resource template: it never runs, but its clones do.</summary>
    public bool IsTemplate { get; private set; }

    internal bool IsRemoved { get; private set; }

    /// <summary>Makes an interface object: 100 x 100, anchored to its parent's centre.</summary>
    public static SceneObject WithRectangle(string name, SceneObject? parent = null) =>
        new(name, parent, new RectangleTransform());

    /// <summary>Lets the object outlive scene loads for as long as it has no parent.</summary>
    public void KeepAcrossLoads() => IsKeptAcrossLoads = true;

    /// <summary>Copies the tree as it is now. References inside the tree point at the copies.</summary>
    /// <param name="parent">The copy's parent; it keeps the original's local position under it.</param>
    public SceneObject Clone(SceneObject? parent = null) => Cloner.Clone(this, parent, null);

    /// <summary>Copies the tree to a world position, where its components wake.</summary>
    public SceneObject Clone(Vector3 position, SceneObject? parent = null) => Cloner.Clone(this, parent, position);

    /// <summary>Removes the object and its children at the end of the frame. It is alive until then.</summary>
    public void Destroy() => Lifecycle.Destroy(this);

    public override string ToString() => Parent is null ? name : $"{Parent}/{name}";

    internal void BecomeTemplate()
    {
        IsTemplate = true;
        RefreshActivity();
    }

    internal void RemoveNow()
    {
        if (IsRemoved)
        {
            return;
        }

        IsRemoved = true;
        RefreshActivity();
        while (components.Count > 0)
        {
            components[0].RemoveNow();
        }

        while (children.Count > 0)
        {
            children[^1].RemoveNow();
        }

        NameIndex.Remove(this);
        Detach();
    }

    private void RefreshActivity()
    {
        var active = isActive && !IsTemplate && !IsRemoved && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;

        // By index, because the callbacks may add components and children.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActivity();
        }
    }
}
