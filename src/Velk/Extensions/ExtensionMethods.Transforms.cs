/*
 * Changes one part of a transform's position, angle or scale in a single call. The vectors are
 * values, so a setter reads the whole one, replaces a component in a copy and assigns it back; the
 * other components return as they were read. Set methods replace a value and can be repeated
 * without further effect, whereas Move methods and Rotate add to it on each call.
 */
namespace Velk;

public static partial class ExtensionMethods
{
    public static void SetPosX(this Transform transform, float x) =>
        transform.Position = transform.Position with { X = x };

    public static void SetPosY(this Transform transform, float y) =>
        transform.Position = transform.Position with { Y = y };

    public static void SetPosZ(this Transform transform, float z) =>
        transform.Position = transform.Position with { Z = z };

    public static void SetLocalPosX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalPosY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Z = z };

    /// <summary>
    /// Works on the owner's rectangle rather than on the transform's own position, so the owner
    /// needs to have one.
    /// </summary>
    public static void SetAnchoredPosX(this Transform transform, float x) =>
        transform.Owner.Rectangle.AnchoredPosition = transform.Owner.Rectangle.AnchoredPosition with { X = x };

    public static void SetAnchoredPosY(this Transform transform, float y) =>
        transform.Owner.Rectangle.AnchoredPosition = transform.Owner.Rectangle.AnchoredPosition with { Y = y };

    /// <summary>
    /// The step follows the fixed X axis of Position, however the object itself is turned. From x =
    /// 3, an amount of -5 leads to -2.
    /// </summary>
    public static void MoveX(this Transform transform, float amount) => transform.Position += Vector3.UnitX * amount;

    public static void MoveY(this Transform transform, float amount) => transform.Position += Vector3.UnitY * amount;

    public static void MoveZ(this Transform transform, float amount) => transform.Position += Vector3.UnitZ * amount;

    /// <summary>
    /// Adds to LocalPosition, so the step is along that space's X axis and not along one turned by
    /// the object's own rotation.
    /// </summary>
    public static void MoveLocalX(this Transform transform, float amount) =>
        transform.LocalPosition += Vector3.UnitX * amount;

    public static void MoveLocalY(this Transform transform, float amount) =>
        transform.LocalPosition += Vector3.UnitY * amount;

    public static void MoveLocalZ(this Transform transform, float amount) =>
        transform.LocalPosition += Vector3.UnitZ * amount;

    /// <summary>
    /// Replaces the angle where Rotate adds to it: 30 given twice leaves 30 here, but turns the
    /// object by 60 there.
    /// </summary>
    public static void SetRotation(this Transform transform, float z) => transform.Angle = z;

    public static void SetLocalRotation(this Transform transform, float z) => transform.LocalAngle = z;

    /// <summary>Adds to the world angle about z, and keeps the other two.</summary>
    public static void Rotate(this Transform transform, float z) => transform.Angles += Vector3.UnitZ * z;

    public static void SetScaleX(this Transform transform, float x) =>
        transform.LocalScale = transform.LocalScale with { X = x };

    public static void SetScaleY(this Transform transform, float y) =>
        transform.LocalScale = transform.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform transform, float z) =>
        transform.LocalScale = transform.LocalScale with { Z = z };

    /// <summary>
    /// Z keeps its value: a scale of (1, 1, 5) with t = 2 becomes (2, 2, 5), where SetScaleXYZ
    /// gives (2, 2, 2).
    /// </summary>
    public static void SetScaleXY(this Transform transform, float t) =>
        transform.LocalScale = transform.LocalScale with { X = t, Y = t };

    /// <summary>
    /// Builds the vector from t alone without reading the old scale, so uneven proportions are
    /// lost.
    /// </summary>
    public static void SetScaleXYZ(this Transform transform, float t) => transform.LocalScale = new Vector3(t);
}
