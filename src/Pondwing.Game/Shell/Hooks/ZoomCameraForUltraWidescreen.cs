using Velk;

namespace Pondwing.Game.Shell;

/// <summary>Sizes the view for the screen's shape, between a size for 16:9 and one for 19.5:9.</summary>
public sealed class ZoomCameraForUltraWidescreen : Component
{
    public float sizeAt169, sizeAt1959;

    protected override void OnFrame() => CameraFinder.GetCamera()!.HalfHeight =
        Scalar.Blend(sizeAt169, sizeAt1959, Scalar.Progress(16f / 9, 19.5f / 9, Screen.Aspect));
}
