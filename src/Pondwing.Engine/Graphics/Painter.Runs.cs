using System.Runtime.InteropServices;
using Pondwing.Engine.Graphics.Sheets;
using SkiaSharp;

namespace Pondwing.Engine.Graphics;

// The small pictures of a scene share a few sheets, and what is drawn from a sheet is not drawn at once but gathered:
// a run of such draws goes to the canvas as one mesh, whatever each is tinted, turned or stretched by. On software
// OpenGL a draw costs far more than the few pixels a small picture covers. Large pictures, which cost their pixels,
// are drawn on their own.
public sealed partial class Painter
{
    private static readonly SKPaint MeshPaint = new();

    /// <summary>
    /// Whether pictures on sheets are gathered into meshes: on the graphics card's canvases. On the CPU, Skia draws a
    /// picture faster on its own than as part of a mesh.
    /// </summary>
    internal bool Gathers { get; init; }

    private SKImage? runSheet;
    private int runCount;
    private SKPoint[] runCorners = new SKPoint[384];
    private SKPoint[] runTexels = new SKPoint[384];
    private SKColor[] runColours = new SKColor[384];

    /// <summary>Draws what has been gathered. Anything that draws on the canvas in any other way does this first.</summary>
    internal void Flush()
    {
        if (runCount == 0 || runSheet is null)
        {
            return;
        }

        var shader = Native.MakeShader(runSheet.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, in Smooth, 0);
        var mesh = Native.MakeVertices(
            SKVertexMode.Triangles, runCount, ref runCorners[0], ref runTexels[0], ref runColours[0], 0, 0);
        Native.SetShader(MeshPaint.Handle, shader);
        Canvas.ResetMatrix();
        Native.DrawVertices(Canvas.Handle, mesh, SKBlendMode.Modulate, MeshPaint.Handle);
        Canvas.SetMatrix(ToSkia(ToDisplay));
        Native.SetShader(MeshPaint.Handle, 0);
        Native.UnrefVertices(mesh);
        Native.UnrefShader(shader);
        (runSheet, runCount) = (null, 0);
    }

    /// <summary>
    /// Gathers a quadrilateral of a picture that is on a sheet, with its corners given clockwise from the top left in
    /// the present space and in the picture's pixels; false when it is to be drawn on its own.
    /// </summary>
    private bool TryGather(SKImage picture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> texels, Colour tint)
    {
        if (!Gathers || !PictureSheets.TryFind(picture, out var sheet, out var origin))
        {
            return false;
        }

        if (sheet != runSheet)
        {
            Flush();
            runSheet = sheet;
        }

        if (runCorners.Length < runCount + 6)
        {
            var size = runCorners.Length * 2;
            Array.Resize(ref runCorners, size);
            Array.Resize(ref runTexels, size);
            Array.Resize(ref runColours, size);
        }

        var colour = ToSkia(tint);
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        foreach (var corner in triangles)
        {
            var place = Vector2.Transform(corners[corner], ToDisplay);
            runCorners[runCount] = new SKPoint(place.X, place.Y);
            runTexels[runCount] = new SKPoint(texels[corner].X + origin.X, texels[corner].Y + origin.Y);
            runColours[runCount++] = colour;
        }

        return true;
    }

    /// <summary>Skia's own calls for meshes, which its wrappers reach only through objects made anew each time.</summary>
    private static class Native
    {
        private const string Library = "libSkiaSharp";

        [DllImport(Library, EntryPoint = "sk_image_make_shader")]
        public static extern nint MakeShader(
            nint image, SKShaderTileMode x, SKShaderTileMode y, in SKSamplingOptions sampling, nint matrix);

        [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
        public static extern nint MakeVertices(
            SKVertexMode mode,
            int count,
            ref SKPoint positions,
            ref SKPoint texels,
            ref SKColor colours,
            int indexCount,
            nint indices);

        [DllImport(Library, EntryPoint = "sk_paint_set_shader")]
        public static extern void SetShader(nint paint, nint shader);

        [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
        public static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

        [DllImport(Library, EntryPoint = "sk_vertices_unref")]
        public static extern void UnrefVertices(nint vertices);

        [DllImport(Library, EntryPoint = "sk_shader_unref")]
        public static extern void UnrefShader(nint shader);
    }
}
