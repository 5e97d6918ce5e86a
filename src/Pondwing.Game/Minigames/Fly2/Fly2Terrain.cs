namespace Pondwing.Game.Minigames.Fly2;

/// <summary>Keeps a few strips of ground under the flight, as its own children.</summary>
public sealed class Fly2Terrain : Component
{
    private const int PiecesAtOnce = 4;

    /// <summary>The template, which is also the first strip.</summary>
    public required SceneObject pref;

    /// <summary>The view's size when the strip starts.</summary>
    public float height, width;

    /// <summary>The right edge of what has been laid, and a strip's width.</summary>
    private float _x, _width;

    private int createCount, checkOutNumber;

    /// <summary>The strip that will be the next to go.</summary>
    private SceneObject? terrainOut;

    protected override void OnStart()
    {
        (_x, _width) = (BoundsOf(pref).Right, BoundsOf(pref).Width);
        GetSizeMinigameCamera.checkCameraScope();
        (height, width) = (GetSizeMinigameCamera.height, GetSizeMinigameCamera.width);
    }

    protected override void OnFrame()
    {
        if (Owner.Children.Count < PiecesAtOnce)
        {
            _x = BoundsOf(pref.CloneAtX(_x + (_width / 2), Owner).Named($"ter{++createCount}")).Right;
        }

        if (!terrainOut.IsAlive())
        {
            terrainOut = Stage.Find($"ter{++checkOutNumber}");
        }
        else if (BoundsOf(terrainOut).Right < Camera.Main!.View.Left)
        {
            terrainOut.Destroy();
        }
    }

    private static Rect BoundsOf(SceneObject strip) => strip.Require<Renderer>().Bounds;
}
