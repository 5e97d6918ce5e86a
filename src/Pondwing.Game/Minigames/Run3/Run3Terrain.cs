namespace Pondwing.Game.Minigames.Run3;

/// <summary>Keeps a few pieces of floor ahead of the duck, as its own children.</summary>
public sealed class Run3Terrain : Component
{
    private const int PiecesAtOnce = 4;

    /// <summary>The template, which is also the floor that the duck starts on.</summary>
    public required SceneObject floorPref;

    /// <summary>The object whose box gives a piece's width.</summary>
    public required SceneObject imageFloor;

    /// <summary>The box of <see cref="imageFloor"/>, measured at the start.</summary>
    public Rect myBounds;

    private float floorWidth, _x;
    private int count;

    protected override void OnStart()
    {
        GetSizeMinigameCamera.checkCameraScope();
        myBounds = imageFloor.Require<BoxCollider>().Bounds;
        floorWidth = myBounds.Width;
        Log.Info(floorWidth.ToText());
        _x = floorPref.Transform.Position.X;
    }

    protected override void OnFrame()
    {
        if (Owner.Children.Count < PiecesAtOnce)
        {
            _x += floorWidth;
            floorPref.CloneAtX(_x, Owner).Named($"f{++count}").Add<Run3Floor>();
        }
    }
}
