/*
 * Plays each chosen scene without a window and writes its picture twice: as a PNG of its own and
 * as a cell of a contact sheet. Scenes go in groups of up to twelve, one sheet to a group, and
 * each runs under its own guard. The verb passes when the watch has counted no errors.
 */
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Verbs;

/// <summary>A PNG of every scene in play, and contact sheets. Fails when a scene throws or logs an error.</summary>
internal sealed class GalleryVerb : IVerb
{
    private const float DefaultSeconds = 8;
    private const int CellWidth = 640;
    private const int Columns = 3;
    private const int ScenesPerSheet = 12;

    public string Usage => "gallery DIR [--only REGEX] [--at SECONDS] [--seed N]";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Word(0);
        var seconds = arguments.Numbers("--at", DefaultSeconds)[0];
        var scenes = arguments.Scenes();
        using var trouble = new TroubleWatch();
        foreach (var (index, group) in scenes.Chunk(ScenesPerSheet).Index())
        {
            using var sheet = new ContactSheet(CellWidth, Columns);
            foreach (var scene in group)
            {
                Faults.Guard(() =>
                {
                    var picture = Photograph(scene, seconds, arguments.Seed);
                    PngFile.Write(Path.Combine(folder, $"{scene}.png"), picture);
                    // From here the sheet owns the picture and disposes of it, so it is not
                    // disposed of here.
                    sheet.Add(picture, scene);
                });
            }

            // A group that yielded no picture gets no sheet, because Compose reads the first
            // picture's size.
            if (sheet.Pictures.Count > 0)
            {
                PngFile.Write(Path.Combine(folder, $"sheet-{index + 1}.png"), sheet.Compose());
            }
        }

        Console.WriteLine($"{scenes.Count} scenes in {folder}, {trouble.Errors} errors");
        return trouble.Errors == 0;
    }

    /// <summary>A scene that is over before the time is played again, and drawn half-way through.</summary>
    private static PixelTexture Photograph(string scene, float seconds, int seed)
    {
        // Declared outside the block so that the first game is disposed of before the replay
        // creates another.
        float lasted;
        using (var game = new HeadlessGame(seed))
        {
            game.Open(scene);
            var opened = Clock.UnscaledTime;
            // The scene's own load is the first, so a second means that play has moved on.
            bool IsOver() => Stage.LoadCount > 1;
            game.PlayUntil(() => IsOver() || Clock.UnscaledTime - opened >= seconds, seconds + 1);
            // At zero seconds the picture is taken even if the scene is over, which ends the
            // recursion.
            if (!IsOver() || seconds == 0)
            {
                return game.Snapshot();
            }

            lasted = Clock.UnscaledTime - opened;
        }

        // With 8 seconds asked for, a scene that ended after 6 is replayed to 3, and one that
        // ended after 0.6 is drawn at 0. The same seed is used again.
        return Photograph(scene, lasted < 1 ? 0 : lasted / 2, seed);
    }
}
