using Pondwing.Game.Look;
using static Pondwing.Game.World.Lot;

namespace Pondwing.Game.World;

/// <summary>What makes one town differ from the next.</summary>
/// <param name="Air">What drifts over the street: petals, snow, embers.</param>
/// <param name="Street">What stands along the street, from the food stand on.</param>
public sealed record TownPlan(Area Area, TownAir Air, params Lot[] Street)
{
    public const int LevelCap = 150;
    public const float ExperienceMultiplier = 1;
    public const int FoodPrice = 15;

    /// <summary>
    /// The first town's order matters: the walkthrough's stops are fixed, and each must show its subject.
    /// </summary>
    public static readonly IReadOnlyList<TownPlan> All =
    [
        new(
            Area.Grassland, new(0xffd3e2, Fall: 0.7f, Rate: 1),
            Medium2, Windmill, Large1, Medium3, Shop, Medium1, Trainer, Race, Race, Large2, Tournament, Medium1),
        new(
            Area.Swamp, new(0xf6ff9a, Fall: -0.3f, Rate: 2),
            Medium2, Landmark, Medium3, Shop, Trainer, Race, Large2, Race, Medium1, Race, Large1, Tournament, Medium2),
        new(
            Area.Mountains, new(0xffffff, Fall: 0.2f, Rate: 1),
            Medium1, Large1, Trainer, Medium3, Shop, Race, Landmark, Race, Large2, Race, Medium2, Tournament, Large1),
        new(
            Area.Glacier, new(0xffffff, Fall: 1.3f, Rate: 8),
            Medium2, Large2, Shop, Medium1, Trainer, Race, Medium3, Race, Large1, Race, Tournament, Landmark),
        new(
            Area.City, new(0xffb84a, Fall: 0.8f, Rate: 1),
            Medium1, Large2, Medium2, Shop, Landmark, Trainer, Medium3, Race, Race, Large1, Race, Tournament, Large2),
        new(
            Area.Volcano, new(0xffb040, Fall: -1.1f, Rate: 5),
            Medium1, Shop, Medium3, Large2, Cave, Race, Race, Landmark, Race, Tournament, Trainer, Large1, FairGate),
        new(
            Area.Fairground, new(0xffe07a, Fall: 0.9f, Rate: 3),
            Medium1, Landmark, Medium2, Arcade, Shop, Large1, Medium3, BigTop, Large2),
    ];

    // The trainer's buttons are numbered across the five skills: first games 1 to 5, second 6 to 10, third 11 to 15.
    private const int Skills = 5;
    private const int LockedGamesPerSkill = 3;

    public int Number => (int)Area;

    public AreaTheme Theme => AreaTheme.Of(Area);

    /// <summary>The resource path of one of the town's own pictures.</summary>
    public string Picture(string name) => $"towns/{Theme.Name}/{name}";

    /// <summary>
    /// Whether the town unlocks a trainer button: its skill's first game at once and another for each of its first two
    /// quests. The volcano's trainer comes with the story's end, and has every game.
    /// </summary>
    public bool Unlocks(int button)
    {
        if (button is < 1 or > Skills * LockedGamesPerSkill)
        {
            return false;
        }

        var (quest, skill) = Math.DivRem(button - 1, Skills);
        return Area == Area.Volcano
            ? Data.StoryEnd.Reached
            : skill + 1 == Number && (quest == 0 || Preferences.HasKey(TownProgress.Quest(Number, quest)));
    }
}
