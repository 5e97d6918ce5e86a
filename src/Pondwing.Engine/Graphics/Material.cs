using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>
/// An SkSL shader from the assets, with values for its uniforms. It runs over a picture's pixels, counted from the top
/// left. If it declares them, it gets the picture as <c>uniform shader image</c> and its size as <c>float2 size</c>.
/// </summary>
public sealed class Material : IClonedWithOwner
{
    private static readonly Dictionary<string, SKRuntimeEffect> Compiled = [];

    private readonly SKRuntimeEffect effect;
    private readonly Dictionary<string, float[]> values = [];

    private Material(SKRuntimeEffect effect) => this.effect = effect;

    /// <summary>A new material for the shader at a resource path; a missing one is logged and gives null.</summary>
    public static Material? Load(string path)
    {
        if (!Compiled.TryGetValue(path, out var effect) && Assets.LoadText(path, ".sksl") is { } source)
        {
            Compiled[path] = effect = SKRuntimeEffect.CreateShader(source, out var errors)
                ?? throw new InvalidDataException($"The shader \"{path}\" does not compile: {errors}");
        }

        return effect is null ? null : new Material(effect);
    }

    /// <summary>Sets a uniform: a number, a vector or an array of them, all as plain numbers in order.</summary>
    public void Set(string uniform, params ReadOnlySpan<float> numbers)
    {
        if (!values.TryGetValue(uniform, out var stored) || stored.Length != numbers.Length)
        {
            values[uniform] = stored = new float[numbers.Length];
        }

        numbers.CopyTo(stored);
    }

    public ReadOnlySpan<float> Get(string uniform) => values.GetValueOrDefault(uniform);

    /// <summary>Draws a texture through the shader into a new one of the same size.</summary>
    public PixelTexture Apply(Texture source) => PixelTexture.Paint(
        source.Width, source.Height, painter => Draw(painter, source, new Rect(Vector2.Zero, source.Size), Colour.White));

    internal void Draw(Painter painter, Texture texture, Rect area, Colour tint)
    {
        if (painter.IsSurveying)
        {
            return;
        }

        var pixelSize = area.Size / texture.Size;
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var (name, numbers) in values)
        {
            uniforms[name] = numbers.Length == 1 ? numbers[0] : (SKRuntimeEffectUniform)numbers;
        }

        if (uniforms.Contains("size"))
        {
            uniforms["size"] = new SKPoint(texture.Size.X, texture.Size.Y);
        }

        using var children = new SKRuntimeEffectChildren(effect);
        using var picture = children.Contains("image") ? ShaderOf(texture, painter.PixelScale.X * pixelSize.X) : null;
        if (picture is not null)
        {
            children["image"] = picture;
        }

        using var shader = effect.ToShader(
            uniforms, children, SKMatrix.CreateScaleTranslation(pixelSize.X, -pixelSize.Y, area.Left, area.Top));
        painter.Fill(area, shader, tint);
    }

    private static SKShader ShaderOf(Texture texture, float scale)
    {
        var image = texture.ImageFor(scale);
        var wrap = texture.Wrap == TextureWrap.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        return image.ToShader(
            wrap, wrap, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(texture.Size.X / image.Width, texture.Size.Y / image.Height));
    }
}
