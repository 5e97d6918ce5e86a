namespace Velk;

/// <summary>A pose that can be taken from an object and put back on it. The scale is always the local one.</summary>
public sealed class TransformPreset(Transform transform) : IClonedWithOwner
{
    public Transform transform { get; set; } = transform;

    public Vector3 position { get; set; }

    public Vector3 eulerAngles { get; set; }

    public Vector3 localScale { get; set; } = Vector3.One;

    public void GetGlobal() =>
        (position, eulerAngles, localScale) = (transform.Position, transform.Angles, transform.LocalScale);

    public void GetLocal() =>
        (position, eulerAngles, localScale) = (transform.LocalPosition, transform.LocalAngles, transform.LocalScale);

    public void SetGlobal() =>
        (transform.Position, transform.Angles, transform.LocalScale) = (position, eulerAngles, localScale);

    public void SetLocal()
    {
        (transform.LocalPosition, transform.LocalAngles, transform.LocalScale) = (position, eulerAngles, localScale);
        Log.Info("Setting preset for " + transform.Owner.Name);
    }
}
