namespace Pondwing.Game.Look;

/// <summary>
/// Keeps a decoration gently moving about the pose in which it started, also while the game is paused.
/// </summary>
public sealed class Sway : Component
{
    private Vector3 position;
    private Vector3 scale;
    private float angle;
    private float time;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 3;

    /// <summary>The share of a swing that it starts at, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    /// <summary>How far it drifts each way.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>Degrees that it rocks each way.</summary>
    public float Rock { get; init; }

    /// <summary>The share by which it grows and shrinks along each axis.</summary>
    public Vector2 Pulse { get; init; }

    /// <summary>Degrees a second that it keeps turning.</summary>
    public float Spin { get; init; }

    protected override void OnStart() =>
        (position, scale, angle) = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalAngle);

    protected override void OnAnimate()
    {
        time += Clock.UnscaledDelta;
        var (sine, cosine) = float.SinCosPi(2 * ((time / Period) + Phase));

        // What does not sway is left to others.
        if (Drift != Vector2.Zero)
        {
            Transform.LocalPosition = position + new Vector3(Drift * new Vector2(cosine, sine), 0);
        }

        if (Pulse != Vector2.Zero)
        {
            Transform.LocalScale = scale * new Vector3(Vector2.One + (Pulse * sine), 1);
        }

        if (Rock != 0 || Spin != 0)
        {
            Transform.LocalAngle = angle + (Rock * cosine) + (Spin * time);
        }
    }
}
