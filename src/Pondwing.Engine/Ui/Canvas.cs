namespace Pondwing.Engine.Ui;

/// <summary>
/// The root of an interface, on an object with a rectangle. It draws the graphics of its object and descendants in the
/// order of the tree. A canvas inside another is sorted by its own order.
/// </summary>
public sealed partial class Canvas : Renderer
{
    private static readonly List<Canvas> Running = [];

    public CanvasMode Mode { get; set { field = value; Fit(); } }

    /// <summary>When false, the pointer passes through the whole canvas.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>In the canvas's own units.</summary>
    public Vector2 Size
    {
        get
        {
            Fit();
            return Owner.Rectangle.Size;
        }
    }

    public override bool IsOverlay => Mode == CanvasMode.Overlay;

    protected override Rect LocalBounds => Owner.Rectangle.LocalRect;

    /// <summary>Makes a canvas that covers the screen and is 1080 units high.</summary>
    public static Canvas Create(string name, int order = 0, CanvasMode mode = CanvasMode.Overlay)
    {
        var canvas = SceneObject.WithRectangle(name).With(new CanvasScaler())
            .Add(new Canvas { Mode = mode, Order = order });

        // A scene's builder may ask for world positions before any component has woken.
        canvas.Fit();
        return canvas;
    }

    /// <summary>
    /// Fits the canvas to the screen at once. Otherwise a change of its scaler shows by the frame's end.
    /// </summary>
    public void Fit()
    {
        if (Owner is null || Mode == CanvasMode.World || Owner.Parent?.GetInParents<Canvas>() is not null)
        {
            return;
        }

        if ((IsOverlay ? new Rect(Vector2.Zero, Screen.Size) : Camera.Main?.View) is not { } view)
        {
            return;
        }

        var size = Screen.Size / (Owner.Get<CanvasScaler>()?.Scale ?? 1);
        Owner.Rectangle.Size = size;
        Owner.Scaled(view.Height / size.Y);
        Transform.Position = new Vector3(view.Centre, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        Fit();
    }

    protected override void OnStart() => Fit();

    protected override void OnAfterFrame() => Fit();

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    protected override void Draw(Painter painter) => Draw(painter, Owner, Colour.White);

    private static void Draw(Painter painter, SceneObject node, Colour tint)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true } group)
        {
            tint = tint.WithAlpha(tint.A * group.Alpha);
        }

        tint *= node.Get<Control>()?.Tint ?? Colour.White;
        if (tint.A <= 0)
        {
            return;
        }

        painter.Place(node.Transform.PlaneMatrix);
        if (node.Get<Graphic>() is { IsRunning: true } graphic)
        {
            graphic.Draw(painter, tint);
        }

        if (node.Get<Clip>() is null)
        {
            DrawChildren(painter, node, tint);
            return;
        }

        using var clip = painter.Clip(node.Rectangle.LocalRect);
        DrawChildren(painter, node, tint);
    }

    private static void DrawChildren(Painter painter, SceneObject node, Colour tint)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Belongs(node.Children[i]))
            {
                Draw(painter, node.Children[i], tint);
            }
        }
    }

    private static bool Belongs(SceneObject child) =>
        child is { IsActiveInScene: true, Transform.LocalScale: { X: not 0, Y: not 0 } } && child.Get<Canvas>() is null;
}
