using Velk;

namespace Pondwing.Game.Shell;

/// <summary>Destroys those of its object's children that have dropped below the view.</summary>
public sealed class ClearTrashChildren : Component
{
    public bool clearChildrenBelow;
    public float marginSize;

    protected override void OnFrame()
    {
        if (!clearChildrenBelow)
        {
            return;
        }

        float limit = CameraFinder.main!.Bottom() - marginSize;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Transform.Position.Y < limit)
            {
                Owner.Children[i].Destroy();
            }
        }
    }
}
