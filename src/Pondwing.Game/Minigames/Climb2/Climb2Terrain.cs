namespace Pondwing.Game.Minigames.Climb2;

/// <summary>Keeps a few pieces of cliff stacked above the duck, as its own children.</summary>
public sealed class Climb2Terrain : Component
{
    private const int PiecesAtOnce = 3;

    /// <summary>The template, which is also the foot of the cliff.</summary>
    public required SceneObject cliffPref;

    private float posY, cliffHeight;
    private int count;

    protected override void OnStart()
    {
        var box = cliffPref.Require<BoxCollider>().Bounds;
        (posY, cliffHeight) = (box.Top, box.Height);
    }

    protected override void OnFrame()
    {
        if (Owner.Children.Count < PiecesAtOnce)
        {
            var piece = cliffPref.CloneAtY(posY + (cliffHeight / 2), Owner).Named($"terrain{++count}");
            posY = piece.With(new Climb2Cliff()).Require<BoxCollider>().Bounds.Top;
        }
    }
}
