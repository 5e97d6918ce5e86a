using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Verbs;

/// <summary>
/// Draws a scene to a PNG without a window. The clicks come first, a second apart; then the scene's bot, if it has one,
/// plays up to each time. Several times make one sheet; with a pan, the pointer drags the view so many pixels to the
/// left before each but the first, as along a town's street.
/// </summary>
internal sealed class ShotVerb : IVerb
{
    private const float SettleSeconds = 1;

    public string Usage =>
        "shot SCENE FILE [--at SECONDS,...] [--click NAME]... [--set KEY=TEXT]... [--pan PIXELS] [--seed N] [--width PIXELS]";

    public bool Run(Arguments arguments)
    {
        var (scene, file) = (arguments.Word(0), arguments.Word(1));
        var times = arguments.Numbers("--at", SettleSeconds).Order().ToList();
        var width = arguments.Whole("--width", times.Count switch { 1 => 1280, <= 4 => 960, _ => 640 });
        using var trouble = new TroubleWatch();
        using var game = new HeadlessGame(arguments.Seed);
        game.Open(scene, arguments.ApplyToSave);
        foreach (var target in arguments.All("--click"))
        {
            game.RunSeconds(SettleSeconds);
            game.Click(target);
        }

        using var sheet = new ContactSheet(width, columns: times.Count <= 4 ? 2 : 3);
        var pan = new Vector2(arguments.Whole("--pan", 0) / 2f, 0);
        foreach (var (time, before) in times.Zip(times.Prepend(0)))
        {
            if (pan != Vector2.Zero && before > 0)
            {
                game.Drag((Screen.Size / 2) + pan, (Screen.Size / 2) - pan);
            }

            game.PlaySeconds(time - before);
            sheet.Add(game.Snapshot(width), $"{Stage.SceneName} at {time} s");
        }

        PngFile.Write(file, times.Count == 1 ? sheet.Pictures[0] : sheet.Compose());
        Console.WriteLine(file);
        return trouble.Errors == 0;
    }
}
