namespace Pondwing.Game.Data;

/// <summary>Draws its object's distance joint as a line, like a rope.</summary>
public sealed class drawLineAToB : Component
{
    protected override void OnFrame()
    {
        var points = Owner.Require<LineRenderer>().Points;
        points.Clear();
        if (Owner.Require<DistanceJoint>().ConnectedBody is { } other)
        {
            points.Add(Transform.Position.XY);
            points.Add(other.Transform.Position.XY);
        }
    }
}
