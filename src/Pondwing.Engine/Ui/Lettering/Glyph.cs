using SkiaSharp;

namespace Pondwing.Engine.Ui.Lettering;

/// <summary>The shape of one character, in type units: capitals run from y 0 down to the baseline at 100.</summary>
internal sealed class Glyph
{
    private const int Bands = 13;
    private const float BandHeight = 12;
    private const float FirstBandTop = -12;
    private const float SampleStep = 3;
    private const float ShareOfGapClosed = 0.55f;
    private const float MostKerning = 18;

    // How far the shape stays from its left and right edge in each horizontal band.
    private readonly float[] leftGaps = new float[Bands];
    private readonly float[] rightGaps = new float[Bands];

    public Glyph(SKPath path, bool isOutline)
    {
        Path = path;
        IsOutline = isOutline;
        var bounds = path.TightBounds;
        Left = bounds.Left;
        Width = bounds.Width;
        MeasureGaps();
    }

    public SKPath Path { get; }

    /// <summary>The path is a system font's outline, to be filled, and not a centre line.</summary>
    public bool IsOutline { get; }

    public float Left { get; }

    public float Width { get; }

    /// <summary>How much closer the next glyph may stand because their shapes tuck in, as in "To" or "AV".</summary>
    public float KerningBefore(Glyph next)
    {
        var narrowest = float.MaxValue;
        for (var band = 0; band < Bands; band++)
        {
            for (var other = Math.Max(0, band - 2); other <= Math.Min(Bands - 1, band + 2); other++)
            {
                var slant = Math.Abs(band - other) * BandHeight / 2;
                narrowest = Math.Min(narrowest, rightGaps[band] + next.leftGaps[other] + slant);
            }
        }

        return Math.Min(narrowest * ShareOfGapClosed, MostKerning);
    }

    private void MeasureGaps()
    {
        Array.Fill(leftGaps, Width + MostKerning);
        Array.Fill(rightGaps, Width + MostKerning);
        using var measure = new SKPathMeasure(Path);
        do
        {
            for (var distance = 0f; distance < measure.Length + SampleStep; distance += SampleStep)
            {
                if (measure.GetPosition(distance, out var point))
                {
                    var band = Math.Clamp((int)((point.Y - FirstBandTop) / BandHeight), 0, Bands - 1);
                    leftGaps[band] = Math.Min(leftGaps[band], point.X - Left);
                    rightGaps[band] = Math.Min(rightGaps[band], Left + Width - point.X);
                }
            }
        }
        while (measure.NextContour());
    }
}
