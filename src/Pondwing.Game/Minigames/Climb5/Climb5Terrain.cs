namespace Pondwing.Game.Minigames.Climb5;

/// <summary>Keeps a few pieces of cliff stacked below the view, as its own children.</summary>
public sealed class Climb5Terrain : Component
{
    private const int PiecesAtOnce = 2;

    /// <summary>The template, which is also the top of the cliff.</summary>
    public required SceneObject cliffPref;

    public float height;

    /// <summary>The bottom of the cliff built so far.</summary>
    public float _y;

    public Rect myBounds;

    protected override void OnStart()
    {
        GetSizeMinigameCamera.checkCameraScope();
        myBounds = cliffPref.Require<BoxCollider>().Bounds;
        (height, _y) = (myBounds.Height, myBounds.Bottom);
    }

    protected override void OnFrame()
    {
        while (Owner.Children.Count <= PiecesAtOnce)
        {
            var piece = cliffPref.CloneAtY(_y - (height / 2), Owner);
            _y -= height;
            piece.Add<Climb5Cliff>();
        }
    }
}
