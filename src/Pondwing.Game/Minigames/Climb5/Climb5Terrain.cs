using Pondwing.Game.Look;
using Velk;

namespace Pondwing.Game.Minigames.Climb5;

/// <summary>Keeps a few pieces of cliff stacked below the view, as its own children, each marked with its depth.</summary>
public sealed class Climb5Terrain : Component
{
    private const int PiecesAtOnce = 2;
    private const int PlaqueOrder = -140;

    /// <summary>Where a piece's depth hangs, from the middle of its top edge.</summary>
    private static readonly Vector2 PlaquePlace = new(1.3f, -1);

    private float startY;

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
        startY = Camera.Main!.Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        while (Owner.Children.Count <= PiecesAtOnce)
        {
            var piece = cliffPref.CloneAtY(_y - (height / 2), Owner);
            var plaque = Pictures.Create("minigames/climb5/plaque", PlaqueOrder, piece)
                .At(PlaquePlace.AddY(height / 2)).Scaled(0.9f);
            Widgets.WorldTitle(plaque, "Depth", $"{(startY - _y).RoundToInt().ToText()} m", 160, 60, 30, PlaqueOrder + 1)
                .At(0, -0.02f);
            _y -= height;
            piece.Add<Climb5Cliff>();
        }
    }
}
