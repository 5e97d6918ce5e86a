using SkiaSharp;

namespace Pondwing.Engine.Graphics.Sheets;

/// <summary>The sheets that the pictures rasterised for the present scene share.</summary>
internal static class PictureSheets
{
    // Sixty-four megabytes. What does not fit is drawn from its own image, as a large picture always is.
    private const int MostSheets = 16;

    private static readonly List<PictureSheet> Sheets = [];
    private static readonly Dictionary<SKImage, Place> Places = [];

    /// <summary>Puts a newly rasterised picture on a sheet, if it is small enough to share one.</summary>
    public static void Add(SKImage picture)
    {
        // An image one pixel wide is a gradient, which is sampled without smoothing.
        if (picture.Width <= 1 || !PictureSheet.Holds(picture) || Places.ContainsKey(picture))
        {
            return;
        }

        var origin = default(SKPoint);
        var take = 0;
        var sheet = Sheets.Count > 0 ? Sheets[^1] : null;
        if (sheet?.TryPlace(picture, out origin, out take) != true)
        {
            if (Sheets.Count >= MostSheets)
            {
                return;
            }

            Sheets.Add(sheet = new PictureSheet());
            sheet.TryPlace(picture, out origin, out take);
        }

        Places[picture] = new Place(sheet, origin, take);
    }

    /// <summary>The sheet that shows a picture already, and where on it the picture's top left pixel is.</summary>
    public static bool TryFind(SKImage picture, out SKImage sheet, out SKPoint origin)
    {
        if (Places.TryGetValue(picture, out var place) && place.Sheet.Shows(place.Take) && place.Sheet.Image is { } image)
        {
            (sheet, origin) = (image, place.Origin);
            return true;
        }

        (sheet, origin) = (null!, default);
        return false;
    }

    /// <summary>Brings the sheets up to date with the pictures placed on them, before a frame is drawn.</summary>
    public static void Refresh()
    {
        foreach (var sheet in Sheets)
        {
            sheet.Refresh();
        }
    }

    /// <summary>Lays the pictures that are kept out anew, tallest first, leaving out those that are gone.</summary>
    public static void Repack(IEnumerable<SKImage> kept)
    {
        foreach (var sheet in Sheets)
        {
            sheet.Dispose();
        }

        Sheets.Clear();
        Places.Clear();
        foreach (var picture in kept.OrderByDescending(picture => picture.Height))
        {
            Add(picture);
        }
    }

    private readonly record struct Place(PictureSheet Sheet, SKPoint Origin, int Take);
}
