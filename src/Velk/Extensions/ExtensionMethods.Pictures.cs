namespace Velk;

public static partial class ExtensionMethods
{
    /// <summary>Sets the alpha of a sprite renderer, an image or a label.</summary>
    public static void SetAlpha(this ITinted tinted, float t) => tinted.Colour = tinted.Colour.WithAlpha(t);

    /// <summary>Reaches the sprites and the world's labels on the object and its active children.</summary>
    public static void SetAlphaOfChildren(this Transform transform, float a)
    {
        foreach (var tinted in transform.Owner.GetAllInChildren<ITinted>())
        {
            if (tinted is SpriteRenderer or Label { IsInWorld: true })
            {
                tinted.SetAlpha(a);
            }
        }
    }

    /// <summary>Reaches the images and the interface's labels on the object and its active children.</summary>
    public static void SetAlphaOfChildrenUI(this Transform transform, float a)
    {
        foreach (var graphic in transform.Owner.GetAllInChildren<Graphic>())
        {
            if (graphic is not Label { IsInWorld: true })
            {
                graphic.SetAlpha(a);
            }
        }
    }

    public static SpriteRenderer? GetSpriteRenderer(this SceneObject g) => g.Get<SpriteRenderer>();

    /// <summary>Scales the object until its sprite has a size in the world, or fits inside it undistorted.</summary>
    public static void ScaleToSize(
        this SpriteRenderer renderer, float width, float height, bool keepAspectRatio = false)
    {
        renderer.Transform.LocalScale = Vector3.One;
        var scale = new Vector2(width, height) / renderer.Bounds.Size;
        renderer.Transform.LocalScale = new Vector3(keepAspectRatio ? new Vector2(scale.X.Min(scale.Y)) : scale, 1);
    }

    /// <summary>A readable copy of any texture as it is now, also of what a camera draws into.</summary>
    public static PixelTexture ToTexture2D(this Texture texture) => texture.ReadPixels();

    /// <summary>
    /// A copy of what a camera draws into, in a pixel format. The target is made the active one and stays so, for the
    /// reads that follow; the copy is clamped at its edges, so that a blur of it does not bleed in from the far side.
    /// </summary>
    public static PixelTexture ToTexture2D(this RenderTexture target, PixelFormat format = PixelFormat.Rgba32)
    {
        RenderTexture.Active = target;
        var copy = RenderTexture.ReadActive(format);
        copy.Wrap = TextureWrap.Clamp;
        return copy;
    }

    /// <param name="fullPath">Unless given, "Texture.png" in the user's data folder.</param>
    public static void SaveTextureAsPNG(this Texture texture, string? fullPath = null)
    {
        fullPath ??= Path.Combine(Platform.DataPath, "Texture.png");
        using var pixels = texture.ToTexture2D();
        var bytes = pixels.EncodePng();
        File.WriteAllBytes(fullPath, bytes);
        $"{bytes.Length / 1024}Kb was saved as: {fullPath}".print();
    }

    /// <summary>The whole texture, about its centre.</summary>
    public static Sprite ToSprite(this Texture texture) => new(texture);
}
