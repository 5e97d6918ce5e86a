using SkiaSharp;

namespace Pondwing.Engine.Graphics.Sheets;

/// <summary>
/// The sheets that the small pictures rasterised for the present scene share. A picture is put on one the first time it
/// is drawn where sheets are drawn from, and drawn from it once the sheet has been brought up to date.
/// </summary>
internal static class PictureSheets
{
    // Sixty-four megabytes. What does not fit is drawn from its own image, as a large picture always is.
    private const int MostSheets = 16;

    private static readonly List<PictureSheet> Sheets = [];
    private static readonly Dictionary<SKImage, Place> Places = [];
    private static readonly HashSet<SKImage> Offered = [];

    /// <summary>Lets a newly rasterised picture share a sheet, if it is small enough.</summary>
    public static void Offer(SKImage picture)
    {
        // An image one pixel wide is a gradient, which is sampled without smoothing.
        if (picture.Width > 1 && PictureSheet.Holds(picture) && !Places.ContainsKey(picture))
        {
            Offered.Add(picture);
        }
    }

    /// <summary>
    /// The sheet that shows a picture already, and where on it the picture's top left pixel is. A picture that was
    /// offered is put on a sheet now, to be shown after the next <see cref="Refresh"/>.
    /// </summary>
    public static bool TryFind(SKImage picture, out SKImage sheet, out SKPoint origin)
    {
        if (Places.TryGetValue(picture, out var place) && place.Sheet.Shows(place.Take) && place.Sheet.Image is { } image)
        {
            (sheet, origin) = (image, place.Origin);
            return true;
        }

        if (Offered.Remove(picture))
        {
            PutOnSheet(picture);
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

    /// <summary>Clears the sheets, and offers again the pictures that are kept for the next scene.</summary>
    public static void StartOver(IEnumerable<SKImage> kept)
    {
        foreach (var sheet in Sheets)
        {
            sheet.Dispose();
        }

        Sheets.Clear();
        Places.Clear();
        Offered.Clear();
        foreach (var picture in kept)
        {
            Offer(picture);
        }
    }

    private static void PutOnSheet(SKImage picture)
    {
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

    private readonly record struct Place(PictureSheet Sheet, SKPoint Origin, int Take);
}
