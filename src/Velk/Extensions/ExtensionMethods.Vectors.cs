namespace Velk;

public static partial class ExtensionMethods
{
    /// <summary>The edges count as inside.</summary>
    public static bool IsInside(this Vector2 value, float left, float right, float bottom, float top) =>
        value.X.IsBetween(left, right) && value.Y.IsBetween(bottom, top);

    public static bool IsInside(this Vector3 value, float left, float right, float bottom, float top) =>
        value.XY.IsInside(left, right, bottom, top);

    /// <summary>Strictly nearer than the tolerance on each axis.</summary>
    public static bool IsNear(this Vector2 point1, Vector2 point2, float tolerance = 0.1f) =>
        (point1.X - point2.X).Abs() < tolerance && (point1.Y - point2.Y).Abs() < tolerance;

    public static Vector2 FlipX(this Vector2 v) => v with { X = -v.X };

    public static Vector2 FlipY(this Vector2 v) => v with { Y = -v.Y };

    public static Vector3 FlipX(this Vector3 v) => v with { X = -v.X };

    public static Vector3 FlipY(this Vector3 v) => v with { Y = -v.Y };

    public static Vector3 FlipZ(this Vector3 v) => v with { Z = -v.Z };

    public static Vector3 GetMidPoint(this Vector3 a, Vector3 other) => (a + other) * 0.5f;

    /// <summary>Moves the whole distance towards the position, also where that leads past it.</summary>
    public static Vector3 MoveTowardsCamera(this Vector3 v, Vector3 targetPosition, float distance) =>
        v + (targetPosition - v).Direction() * distance;

    /// <summary>The cell on the ground plane: x and z, rounded.</summary>
    public static Vector2Int ConvertToVector2Int(this Vector3 v) => v.ToVector3Int().ConvertToVector2Int();

    public static Vector2Int ConvertToVector2Int(this Vector3Int v) => new(v.X, v.Z);

    public static Vector3Int ToVector3Int(this Vector3 v) => new(v.X.RoundToInt(), v.Y.RoundToInt(), v.Z.RoundToInt());

    public static Vector2 RandomPoint(this Rect rect) => rect.PointAt(new Vector2(Rng.Value, Rng.Value));
}
