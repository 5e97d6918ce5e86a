namespace Velk;

/// <summary>A quadratic curve from a start to an end, pulled towards an anchor, with a turn along the way.</summary>
public sealed class BezierCurve(Vector3 start, Vector3 end, Vector3 anchor)
{
    // The points themselves, not a hash of their sum: two points can move and leave the sum as it was.
    private (Vector3 Start, Vector3 End, Vector3 Anchor, int Accuracy) measured;
    private float cachedLength;

    public Vector3 startPosition { get; set; } = start;

    public Vector3 endPosition { get; set; } = end;

    public Vector3 anchorPosition { get; set; } = anchor;

    public Quaternion startRotation { get; set; } = Quaternion.Identity;

    public Quaternion endRotation { get; set; } = Quaternion.Identity;

    public float length => GetLength();

    public bool is2D => startPosition.Z == 0 && endPosition.Z == 0 && anchorPosition.Z == 0;

    public Vector3 Evaluate(float i) =>
        i.Lerp(i.Lerp(startPosition, anchorPosition), i.Lerp(anchorPosition, endPosition));

    public Quaternion EvaluateRotation(float i) => i.Lerp(startRotation, endRotation);

    public Vector3 EvaluateDistance(float distance) => Evaluate(distance.InverseLerp(0, length));

    public Quaternion EvaluateRotationAtDistance(float distance) => EvaluateRotation(distance.InverseLerp(0, length));

    /// <summary>The length of this many straight segments along the curve, kept until a point moves.</summary>
    public float GetLength(int accuracy = 5)
    {
        var shape = (startPosition, endPosition, anchorPosition, accuracy);
        if (shape == measured)
        {
            return cachedLength;
        }

        measured = shape;
        cachedLength = 0;
        for (var segment = 0f; segment < accuracy; segment++)
        {
            cachedLength += Vector3.Distance(Evaluate(segment / accuracy), Evaluate((segment + 1) / accuracy));
        }

        return cachedLength;
    }
}
