/*
 * Holds the layout of the game's tracks as plain data and offers them as scenes. The numbered form
 * of Of turns a town, a number and a row of sections into a track, taking its name from the race
 * events and its look from the town's theme. AddScenes registers a scene for each entry under that
 * name, and the public Of finds an entry by the same name, so the name is what ties a track to its
 * scene.
 */
using Pondwing.Game.Look;
using static Pondwing.Game.World.Section;

namespace Pondwing.Game.World;

/// <summary>
/// Every track. A town's numbers 1 to 3 are its quests and 4 to 6 its tournament; 6_0 is the boss race.
/// </summary>
public static class Tracks
{
    /// <summary>
    /// Sections are laid in the order written, each starting at the height where the last one
    /// ended. The first track's sections add up to 6 + 10 + 4 + 7 = 27, and with 3.5 of level
    /// ground at either end its finish is at x = 34. Other kinds take more room than their numbers
    /// say: Wall(4) is 1.6 + 2.4 = 4 wide and ends 4 higher, while Glide(4) is 1.6 + 4 * 4.2 + 4 =
    /// 22.4 wide and ends 4 lower. A pair of town and number must not be repeated, as both tracks
    /// would get one name.
    /// </summary>
    public static readonly IReadOnlyList<Track> All =
    [
        Of(1, 1, Run(6), Hill(10, 0.9f), Run(4), Hill(7, 0.6f)),
        Of(1, 2, Hill(8, 0.9f), Slope(9, 1.8f), Run(4), Slope(8, -1.8f), Hill(7, 0.7f)),
        Of(1, 4, Run(5), Hill(6, 0.6f), Hill(6, 0.8f), Hill(7, 1), Run(7)),
        Of(1, 5, Slope(8, -1.4f), Run(4), Hill(12, 1.9f), Slope(8, 1.4f), Run(3)),
        Of(1, 6, Slope(7, 1.3f), Hill(8, -0.9f), Slope(7, 1.2f), Run(4), Slope(13, -2.5f)),

        Of(2, 1, Run(5), Water(12), Hill(9, 1), Water(10), Run(4), Hill(6, 0.6f)),
        Of(2, 2, Water(7), Run(2), Water(7), Hill(8, 1.1f), Water(7), Run(2), Water(8)),
        Of(2, 3, Hill(10, 1.4f), Water(24), Slope(7, 1.3f), Water(10), Slope(6, -1.3f)),
        Of(2, 4, Water(16), Hill(7, 0.8f), Hill(7, 1.1f), Water(16)),
        Of(2, 5, Slope(7, 1.5f), Water(9), Slope(8, -2), Water(13), Hill(8, 1), Water(7)),
        Of(2, 6, Run(4), Water(10), Hill(6, 0.9f), Water(28), Hill(9, 1.3f)),

        Of(3, 1, Slope(12, 4), Glide(4), Hill(9, 1.2f), Slope(10, 3), Glide(3), Water(8)),
        Of(3, 2, Run(3), Glide(3), Water(10), Slope(13, 4.5f), GlideOverWater(4.5f), Run(4)),
        Of(3, 3, Slope(10, 3), GlideOverWater(3), Slope(10, 3.5f), Glide(3), Hill(8, 1), Glide(3)),
        Of(3, 4, Hill(9, 1.4f), Glide(4), Water(12), Slope(11, 3.5f), Glide(3.5f)),
        Of(3, 5, Water(9), Slope(17, 6), Glide(2.5f), GlideOverWater(5), Hill(9, 1.3f)),
        Of(3, 6, GlideOverWater(3.5f), Slope(12, 4), Glide(3), Water(9), Slope(9, 3), GlideOverWater(4)),

        Of(4, 1, Run(4), Wall(4), Run(3), Slide(12, 4), Water(12), Wall(3), Wall(3), Slide(15, 6), Hill(10, 1.2f),
            Glide(3)),
        Of(4, 2, Wall(5), Hill(8, 1), GlideOverWater(4), Wall(3), Wall(4), Slide(16, 7), Water(14), Wall(3),
            Hill(11, 1.4f)),
        Of(4, 3, Water(10), Wall(7), Slide(11, 4), Wall(4), Glide(4), Wall(6), Slide(18, 8), Water(10), Wall(3)),
        Of(4, 4, Wall(2.5f), Wall(3), Wall(3.5f), Slide(20, 9), Water(14), Hill(9, 1.3f), Wall(4), Glide(4), Water(9)),
        Of(4, 5, Slide(11, 4), Water(11), Wall(8), GlideOverWater(4.5f), Wall(5), Slide(12, 5), Hill(9, 1), Wall(3)),
        Of(4, 6, Hill(9, 1.4f), Wall(6), Glide(3), Water(10), Wall(5), Slide(18, 8), Wall(4), Wall(4),
            GlideOverWater(4)),

        Of(5, 1, Run(4), Jump(), Jump(0.6f), Wall(4), Jump(), Warp(8), Slide(12, 4.5f), Water(14), Jump(),
            Hill(10, 1.2f), Jump(), Wall(4), Glide(3)),
        Of(5, 2, Wall(4), Jump(0.8f), Jump(0.8f), Glide(4), Warp(9, 1), Water(13), Jump(), Wall(3), Slide(13, 5),
            Jump(), Jump(), Water(12)),
        Of(5, 3, Jump(), Water(12), Wall(5), Jump(), Jump(-0.8f), Warp(10, 2), GlideOverWater(5), Jump(), Wall(5),
            Slide(14, 6), Jump(), Jump()),
        Of(5, 4, Warp(7), Jump(0.8f), Jump(0.8f), Jump(0.8f), Slide(10, 3.5f), Water(16), Wall(5), Glide(4), Jump(),
            Run(6), Water(10), Jump(), Jump()),
        Of(5, 5, Water(11), Jump(), Wall(3), Wall(4), Jump(), GlideOverWater(5), Warp(8, 2), Jump(-0.8f),
            Slide(10, 3.5f), Jump(), Hill(9, 1), Water(9), Jump()),
        Of(5, 6, Hill(9, 1.2f), Jump(), Wall(6), Warp(9), Jump(), Slide(15, 6), Water(13), Jump(0.8f), Wall(3),
            Glide(4), Jump(), Jump()),

        Of(6, 0, Hill(10, 1.3f), Water(16), Wall(5), Jump(), GlideOverWater(4), Slope(11, 3), Jump(0.8f), Wall(5),
            Glide(4), Jump(), Wall(4), Run(6), Slide(12, 5)),
        Of(6, 1, Jump(), Hill(10, 1.5f), Wall(6), GlideOverWater(5), Jump(), Warp(9, 2), Slope(10, 2.5f), Slide(14, 6),
            Water(18), Wall(4), Jump(), Glide(4), Water(10), Jump()),
        Of(6, 2, Water(15), Wall(4), Wall(5), Jump(), Slide(18, 8), Jump(0.8f), Jump(0.8f), Glide(4), Water(14),
            Warp(10, 3), Hill(11, 1.6f), Wall(5), GlideOverWater(5)),
        Of(6, 3, Slope(12, 3.5f), Jump(), Glide(4), Wall(8), Warp(9), Jump(-0.8f), GlideOverWater(5.5f), Jump(),
            Wall(5), Slide(15, 6), Water(20), Jump(), Wall(3), Hill(10, 1.3f)),
        Of(6, 4, Wall(5), Slide(13, 5), Water(17), Jump(), Jump(), Slope(13, 4), GlideOverWater(4.5f), Warp(8, 1),
            Wall(6), Jump(), Glide(5), Hill(10, 1.4f), Water(12)),
        Of(6, 5, Hill(10, 1.4f), Warp(9, 3), Glide(4), Jump(0.8f), Water(16), Wall(3), Wall(3), Wall(3), Jump(),
            Slide(20, 9), Jump(), Water(12), Wall(4), GlideOverWater(4)),
        Of(6, 6, Jump(0.8f), Wall(7), GlideOverWater(6), Hill(10, 1.5f), Jump(), Jump(), Wall(5), Warp(11, 1),
            Slide(17, 7), Water(18), Slope(11, 3), Wall(4), Jump(), Glide(5)),
    ];

    /// <summary>
    /// Compares whole names, case included, and gives the first match. A null or unknown name gives
    /// null, which the caller must handle.
    /// </summary>
    public static Track? Of(string? name) => All.FirstOrDefault(track => track.Name == name);

    public static void AddScenes(SceneLibrary scenes)
    {
        foreach (var track in All)
        {
            // Only the recipe is stored here: a new TrackScene is made whenever the function is
            // called. The loop variable is new in each round, so each function keeps its own
            // track.
            scenes.Add(track.Name, () => new TrackScene(track));
        }
    }

    /// <summary>
    /// The town settles both name and theme, the number only the name. Without sections the track
    /// would still be valid, with its finish 7 from the start.
    /// </summary>
    private static Track Of(int town, int number, params Section[] sections) =>
        new(RaceEvents.TrackName(town, number), AreaTheme.OfTown(town), sections);
}
