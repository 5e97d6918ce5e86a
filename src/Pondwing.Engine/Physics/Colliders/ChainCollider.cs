using Pondwing.Engine.Physics.Shapes;

namespace Pondwing.Engine.Physics;

/// <summary>A line of segments that is solid from both sides, over whose joints bodies slide smoothly.</summary>
public sealed class ChainCollider : Collider
{
    /// <summary>Assign a new list to change them.</summary>
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    /// <summary>Joins the last point to the first.</summary>
    public bool IsLoop { get; set => Reshape(ref field, value); }

    internal override void Describe(Figure shape)
    {
        for (var i = 0; i < (IsLoop ? Points.Count : Points.Count - 1); i++)
        {
            var next = Points[(i + 1) % Points.Count];
            if (next != Points[i])
            {
                shape.Add(Points[i], next);
            }
        }
    }
}
