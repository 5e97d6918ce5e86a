namespace Pondwing.Engine.Ui;

/// <summary>Scales the overlay canvas of its object with the screen. Without one, a canvas unit is a pixel.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>0 keeps the canvas at the reference width, 1 at the reference height.</summary>
    public float MatchHeight { get; set; } = 1;

    internal float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - MatchHeight) * MathF.Pow(ratio.Y, MatchHeight);
        }
    }
}
