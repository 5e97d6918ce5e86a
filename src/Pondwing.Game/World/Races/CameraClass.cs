namespace Pondwing.Game.World;

/// <summary>The race's camera: eases after a racer and stays between two corners.</summary>
public sealed class CameraClass : Component
{
    private const float LookBelow = 0.5f;
    private const float Easing = 1 / 8f;

    /// <summary>What is followed. With a second object, x is midway between the two.</summary>
    public SceneObject? m_look, m_look2;

    public SceneObject? limitTopLeft, limitBottomRight;

    /// <summary>Half the view's height and width.</summary>
    public float vertExtent, horzExtent;

    protected override void OnStart()
    {
        Measure();
        m_look ??= Owner;
        limitTopLeft ??= Owner;
        limitBottomRight ??= Owner;
    }

    protected override void OnStep()
    {
        // The view may widen for a while, as it does to take in a tall start.
        Measure();
        var look = m_look!.Transform.Position;
        var x = m_look2.IsAlive() ? (look.X + m_look2.Transform.Position.X) / 2 : look.X;
        var y = look.Y - LookBelow;
        if (Corner(limitTopLeft) is { } topLeft)
        {
            (x, y) = (MathF.Max(x, topLeft.X + horzExtent), MathF.Min(y, topLeft.Y - vertExtent));
        }

        if (Corner(limitBottomRight) is { } bottomRight)
        {
            (x, y) = (MathF.Min(x, bottomRight.X - horzExtent), MathF.Max(y, bottomRight.Y + vertExtent));
        }

        Transform.Position = Vector3.Lerp(Transform.Position, new Vector3(x, y, Transform.Position.Z), Easing);
    }

    private void Measure()
    {
        vertExtent = Camera.Main!.HalfHeight;
        horzExtent = vertExtent * Screen.Aspect;
    }

    // A limit that fell back to the camera itself would push the camera away for ever.
    private Vector3? Corner(SceneObject? limit) => limit == m_look || limit == Owner ? null : limit?.Transform.Position;
}
