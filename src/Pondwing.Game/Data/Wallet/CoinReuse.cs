namespace Pondwing.Game.Data;

/// <summary>A coin placed in a scene. Collecting it only shrinks it to nothing, so it can be shown again.</summary>
public sealed class CoinReuse : Component
{
    private const float HiddenScaleSquared = 1e-10f;

    public float coinvalmin = 1, coinvalmax = 1;
    public SceneObject? collector;

    /// <summary>The name of the object that collects the coin.</summary>
    public string collectorObject = "";

    public Vector2 restoreVector = Vector2.One;
    public SceneObject? collectVFX;

    public bool IsHidden => Transform.LocalScale.LengthSquared() < HiddenScaleSquared;

    public void show()
    {
        if (IsHidden)
        {
            Transform.LocalScale = restoreVector.WithZ();
        }
    }

    public void hide()
    {
        RememberScale();
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnStart()
    {
        RememberScale();
        collector = Stage.Find(collectorObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        collector = Stage.Find(collectorObject);
        if (other.Owner != collector || IsHidden)
        {
            return;
        }

        collectVFX?.Clone(Transform.Position);
        CoinSystem.coinInPocket += Scalar.Nearest(Rng.Range(coinvalmin, coinvalmax));
        hide();
    }

    // A coin may be hidden before it has started, and must still be able to come back.
    private void RememberScale()
    {
        if (!IsHidden)
        {
            restoreVector = Transform.LocalScale.XY;
        }
    }
}
