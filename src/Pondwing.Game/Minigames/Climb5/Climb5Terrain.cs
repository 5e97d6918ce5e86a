using Pondwing.Game.Look;
using Velk;

namespace Pondwing.Game.Minigames.Climb5;

/// <summary>
/// Keeps a few pieces of cliff stacked below the view, as its own children. Plaques on them mark every few metres
/// of depth below the duck's start.
/// </summary>
public sealed class Climb5Terrain : Component
{
    private const int PiecesAtOnce = 2;
    private const int PlaqueOrder = -140;

    /// <summary>Metres between two plaques.</summary>
    private const int PlaqueStep = 5;

    /// <summary>Where a plaque hangs across the wall, and how far its middle lies below its nail.</summary>
    private const float PlaqueX = 1.3f, PlaqueDrop = 0.5f;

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
            AddPlaques(piece, startY - _y, startY - _y + height);
            _y -= height;
            piece.Add<Climb5Cliff>();
        }
    }

    /// <summary>Nails a plaque on the piece at each round depth from its top down to just above its bottom.</summary>
    private void AddPlaques(SceneObject piece, float topDepth, float bottomDepth)
    {
        var middle = piece.Transform.Position.Y;
        for (var depth = MathF.Ceiling(topDepth / PlaqueStep) * PlaqueStep; depth < bottomDepth; depth += PlaqueStep)
        {
            var plaque = Pictures.Create("minigames/climb5/plaque", PlaqueOrder, piece)
                .At(PlaqueX, startY - depth - middle - PlaqueDrop).Scaled(0.9f);
            Widgets.WorldTitle(plaque, "Depth", $"{depth.RoundToInt().ToText()} m", 160, 60, 30, PlaqueOrder + 1)
                .At(0, -0.02f);
        }
    }
}
