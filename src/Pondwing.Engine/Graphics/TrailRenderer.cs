namespace Pondwing.Engine.Graphics;

/// <summary>A line that follows its object and thins out behind it. Disabling it wipes the trail.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> times = [];

    /// <summary>The seconds that a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.4f;

    /// <summary>While this is off, no new trail is laid and the old one runs out.</summary>
    public bool IsEmitting { get; set; } = true;

    protected override float WidthAt(int point) => Width * (1 - Scalar.Clamp01((Clock.Time - times[point]) / Lifetime));

    protected override void OnAfterFrame()
    {
        while (times.Count > 0 && Clock.Time - times[0] > Lifetime)
        {
            times.RemoveAt(0);
            Points.RemoveAt(0);
        }

        if (IsEmitting && Clock.Delta > 0)
        {
            times.Add(Clock.Time);
            Points.Add(Transform.Position.XY);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        times.Clear();
        Points.Clear();
    }
}
