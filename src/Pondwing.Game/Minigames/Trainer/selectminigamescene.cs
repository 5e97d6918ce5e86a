namespace Pondwing.Game.Minigames;

/// <summary>
/// The arcade's menu: makes the buttons "Canvas/1" to "Canvas/30" load the games of its list at once. The list's
/// names are aliases, each of which leads to a game that then runs under its own scene name.
/// </summary>
public sealed class selectminigamescene : Component
{
    public const string Scene = "Arcade";

    /// <summary>How many buttons the menu has; the list has one more name, which no button reaches.</summary>
    public const int Buttons = 30;

    /// <summary>The name that each button loads, from button 1; an empty one loads nothing.</summary>
    public static readonly IReadOnlyList<string> minigamelist =
    [
        "minigamerun1", "minigamerun2", "minigamerun3", "minigamerun4", "minigamerun5",
        "jumping_1", "jump2", "minigamejump3", "minigamejump4", "minigamejump5",
        "", "", "", "swim4", "swim5",
        "fly_1", "fly_2", "fly3", "fly4", "fly5",
        "int_1", "int_2", "", "", "",
        "climbing_1", "", "climb3", "climb4", "", "",
    ];

    /// <summary>
    /// The game that each alias of the list leads to. An alias without a row, or a game without a scene, has no button.
    /// The list has no names for the first three swimming games, the cliff or the descent, so they take names of the
    /// list that would otherwise lead nowhere; a player sees only each game's own title.
    /// </summary>
    public static readonly IReadOnlyList<(string Alias, string Game)> Aliases =
    [
        ("minigamerun1", "Run1"), ("minigamerun2", "Run2"), ("minigamerun3", "Run3"), ("minigamerun4", "Run4"),
        ("jumping_1", "Jump1"), ("jump2", "Jump2"), ("minigamejump3", "Jump3"), ("minigamejump4", "Old Trampoline"),
        ("swim5", "Swim1"), ("int_1", "Swim2"), ("int_2", "Swim3"), ("swim4", "Swim4"),
        ("fly_1", "Fly1"), ("fly_2", "Fly2"), ("fly3", "Fly3"), ("fly4", "Fly4"), ("fly5", "Old Cannon"),
        ("climbing_1", "Climb1"), ("minigamejump5", "Climb2"), ("climb3", "Climb3"), ("climb4", "Climb4"),
        ("minigamerun5", "Climb5"),
    ];

    /// <summary>The number of the button that leads to a game, or null when none does.</summary>
    public static int? NumberOf(string game) =>
        Enumerable.Range(1, Buttons).Select(number => (int?)number).FirstOrDefault(number => GameOf(number!.Value) == game);

    /// <summary>Whether each entry of the list has a game, and so a button.</summary>
    public static bool[] hasminigame = new bool[minigamelist.Count];

    /// <summary>
    /// The scene of the game last started here, for the result scene's buttons; null once a trainer has started one.
    /// </summary>
    public static string? lastPlayed;

    /// <summary>The own scene name of the game behind button number (from 1), or null when it has none.</summary>
    public static string? GameOf(int number) =>
        number is >= 1 and <= Buttons && minigamelist[number - 1] is { Length: > 0 } alias
            ? Aliases.FirstOrDefault(row => row.Alias == alias).Game is { } game && Stage.HasScene(game) ? game : null
            : null;

    /// <param name="sa">The button's name, which is its number.</param>
    public void buttonclick(string sa)
    {
        if (NumberText.TryParse(sa, out int number) && GameOf(number) is { } game && Stage.Load(game))
        {
            lastPlayed = game;
        }
    }

    protected override void OnStart()
    {
        hasminigame = [.. minigamelist.Select((_, index) => GameOf(index + 1) is not null)];
        for (int number = 1; number <= Buttons; number++)
        {
            string name = number.ToText();
            Stage.Find("Canvas/" + name)?.Require<Button>().Clicked += () => buttonclick(name);
        }
    }
}
