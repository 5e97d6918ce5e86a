// In the game's root namespace, so that game code always finds these before the toolkit's helpers of the same names.
namespace Pondwing.Game;

/// <summary>
/// The game's own one-line helpers, older than the toolkit's and not always alike. A setter of one component keeps
/// the others; angles are degrees in the plane of the screen.
/// </summary>
public static partial class ExtensionMethods
{
    /// <summary>
    /// The given position has no depth, so the present Z is put back.
    /// </summary>
    public static void SetPos(this Transform trans, Vector2 pos) => trans.Position = pos.WithZ(trans.Position.Z);
    /// <summary>
    /// Copies the whole position, changes one component and assigns the copy back; changing the
    /// copy alone would not move anything.
    /// </summary>
    public static void SetPosX(this Transform trans, float x) => trans.Position = trans.Position with { X = x };
    public static void SetPosY(this Transform trans, float y) => trans.Position = trans.Position with { Y = y };
    public static void SetPosZ(this Transform trans, float z) => trans.Position = trans.Position with { Z = z };

    /// <summary>
    /// Sets the place relative to the parent, whereas SetPos sets it in the world. The local depth
    /// is kept.
    /// </summary>
    public static void SetLocalPos(this Transform trans, Vector2 pos) =>
        trans.LocalPosition = pos.WithZ(trans.LocalPosition.Z);

    public static void SetLocalPosX(this Transform trans, float x) =>
        trans.LocalPosition = trans.LocalPosition with { X = x };

    public static void SetLocalPosY(this Transform trans, float y) =>
        trans.LocalPosition = trans.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Transform trans, float z) =>
        trans.LocalPosition = trans.LocalPosition with { Z = z };

    /// <summary>
    /// Adds to the world position instead of replacing it, so calls add up. MoveX and MoveY go
    /// through here with 0 for the other axis: MoveX(2) at x = 1 leads to x = 3.
    /// </summary>
    public static void Move(this Transform trans, Vector2 pos) => trans.Position += pos.WithZ();
    public static void MoveX(this Transform trans, float x) => trans.Move(new Vector2(x, 0));
    public static void MoveY(this Transform trans, float y) => trans.Move(new Vector2(0, y));

    /// <summary>Also clears any turn about x and y.</summary>
    public static void SetRotation(this Transform trans, float z) => trans.Angle = z;
    /// <summary>
    /// Relative to the parent's turn, unlike SetRotation.
    /// </summary>
    public static void SetLocalRotation(this Transform trans, float z) => trans.LocalAngle = z;

    /// <summary>Keeps any turn about x and y.</summary>
    public static void Rotate(this Transform trans, float z) => trans.Angles += new Vector3(0, 0, z);

    /// <summary>
    /// The scale helpers all write the local scale, which a parent's scale multiplies: 3 under a
    /// parent of 2 shows as 6.
    /// </summary>
    public static void SetScale(this Transform trans, Vector2 scale) =>
        trans.LocalScale = scale.WithZ(trans.LocalScale.Z);

    public static void SetScaleX(this Transform trans, float x) => trans.LocalScale = trans.LocalScale with { X = x };
    public static void SetScaleY(this Transform trans, float y) => trans.LocalScale = trans.LocalScale with { Y = y };
    public static void SetScaleZ(this Transform trans, float t) => trans.LocalScale = trans.LocalScale with { Z = t };
    /// <summary>
    /// Keeps Z, since it goes through SetScale: a scale of (1, 1, 5) becomes (2, 2, 5) for t = 2.
    /// SetScaleXYZ makes it (2, 2, 2).
    /// </summary>
    public static void SetScaleXY(this Transform trans, float t) => trans.SetScale(new Vector2(t));
    public static void SetScaleXYZ(this Transform trans, float t) => trans.LocalScale = new Vector3(t);

    /// <summary>
    /// The overloads from here on let a caller pass a double, such as the literal 0.5, without a
    /// cast. The cast inside is what picks the float version; without it the method would call
    /// itself without end. SetLocalPosZ, SetScaleZ and SetScaleXYZ take only a float.
    /// </summary>
    public static void SetPosX(this Transform trans, double x) => trans.SetPosX((float)x);
    public static void SetPosY(this Transform trans, double y) => trans.SetPosY((float)y);
    public static void SetPosZ(this Transform trans, double z) => trans.SetPosZ((float)z);
    public static void SetLocalPosX(this Transform trans, double x) => trans.SetLocalPosX((float)x);
    public static void SetLocalPosY(this Transform trans, double y) => trans.SetLocalPosY((float)y);
    public static void MoveX(this Transform trans, double x) => trans.MoveX((float)x);
    public static void MoveY(this Transform trans, double y) => trans.MoveY((float)y);
    public static void SetRotation(this Transform trans, double z) => trans.SetRotation((float)z);
    public static void SetLocalRotation(this Transform trans, double z) => trans.SetLocalRotation((float)z);
    /// <summary>
    /// Adds to the present turn, as the float version does: 90 twice makes 180, where SetRotation
    /// would stay at 90.
    /// </summary>
    public static void Rotate(this Transform trans, double z) => trans.Rotate((float)z);
    public static void SetScaleX(this Transform trans, double x) => trans.SetScaleX((float)x);
    public static void SetScaleY(this Transform trans, double y) => trans.SetScaleY((float)y);
    public static void SetScaleXY(this Transform trans, double t) => trans.SetScaleXY((float)t);
}
