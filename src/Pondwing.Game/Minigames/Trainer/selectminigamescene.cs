namespace Pondwing.Game.Minigames;

/// <summary>
/// The arcade's menu: makes the buttons "Canvas/1" to "Canvas/30" load the games of its list at once.
/// </summary>
public sealed class selectminigamescene : Component
{
    public const string Scene = "Arcade";

    private const int Buttons = 30;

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

    /// <summary>The game last started here, for the result scene; null once a trainer has started one.</summary>
    public static string? lastPlayed;

    /// <param name="sa">The button's name, which is its number.</param>
    public void buttonclick(string sa)
    {
        if (NumberText.TryParse(sa, out int number)
            && minigamelist[number - 1] is { Length: > 0 } game && Stage.Load(game))
        {
            lastPlayed = game;
        }
    }

    protected override void OnStart()
    {
        for (int number = 1; number <= Buttons; number++)
        {
            string name = number.ToText();
            Stage.Find("Canvas/" + name)?.Require<Button>().Clicked += () => buttonclick(name);
        }
    }
}
