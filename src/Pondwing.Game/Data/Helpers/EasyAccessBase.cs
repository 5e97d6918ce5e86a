namespace Pondwing.Game.Data;

/// <summary>One-call access to what older scripts most often want of a scene object.</summary>
public static class EasyAccessBase
{
    public static Vector2 G0_getSpeed(this SceneObject target) => target.Require<Body>().Velocity;

    public static void G0_setSpeedX(this SceneObject target, float speed) =>
        target.Require<Body>().Velocity = target.G0_getSpeed() with { X = speed };

    public static void G0_setSpeedY(this SceneObject target, float speed) =>
        target.Require<Body>().Velocity = target.G0_getSpeed() with { Y = speed };

    public static void G0_setAlpha(this SceneObject target, float alpha) =>
        target.Require<SpriteRenderer>().SetAlpha(alpha);

    public static void G0_setColor(this SceneObject target, float r, float g, float b, float a) =>
        target.Require<SpriteRenderer>().Colour = new Colour(r, g, b, a);

    public static Vector2 G0_getPosition(this SceneObject target) => target.Transform.Position.XY;

    /// <summary>Also moves the object to a depth of 0.</summary>
    public static void G0_setPosition(this SceneObject target, float x, float y) =>
        target.Transform.Position = new Vector3(x, y, 0);

    public static Vector2 G0_getSize(this SceneObject target) => target.Require<Renderer>().Bounds.Size;

    /// <summary>Adds to the object's present turn.</summary>
    public static void G0_setRotation(this SceneObject target, float degree) => target.Transform.Turn(degree);

    /// <summary>The straight line through two points, evaluated at an x.</summary>
    public static float G0_FindLinear(float x1, float y1, float x2, float y2, float findx)
    {
        float slope = (y2 - y1) / (x2 - x1);
        float intercept = y2 - (slope * x2);
        return (slope * findx) + intercept;
    }
}
