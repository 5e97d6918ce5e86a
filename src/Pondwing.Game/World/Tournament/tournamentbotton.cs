using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The buttons of the tournament's screens, and the name of the player's team.</summary>
public sealed class tournamentbotton : Component
{
    public const string NameField = "teamname";

    /// <summary>The first words of team names.</summary>
    public static readonly IReadOnlyList<string> name =
    [
        "Yellow", "Mighty", "Mega", "Giant", "Soaring", "Crazy", "Wild", "Ultimate", "Tenacious", "Blue", "Black",
        "Fighting", "Amazing", "Devastating", "Blazing", "Soaring", "Killer", "Waddlin", "Green", "Levitating",
        "Bruising", "Radioactive", "Wicked", "Loonie", "Hungry", "Gold", "Courageous", "Orange", "Brave", "Strong",
    ];

    /// <summary>The pictures of the team, which are hidden until the ducks have their looks.</summary>
    public static readonly IReadOnlyList<string> Portraits = ["pg1", "pg2", "pg3"];

    private static readonly string[] Nouns =
    [
        "Ducks", "Crushers", "Renegades", "Quackers", "Nationals", "Spartans", "Titans", "Chargers", "Cyclones",
        "Suns", "Argonauts", "Destroyers", "Thunder", "Heat", "Lightning", "Hurricanes", "Crusaders", "Pirates",
        "Leafs", "Giants", "Flyers", "Mallards", "Galaxy", "Stars", "Cowboys", "Predators", "Chiefs", "Avalanche",
    ];

    /// <summary>The town scene to return to.</summary>
    public static string? backto;

    public static string currentteam = "No Name(Your Team)";

    /// <summary>The nouns that no team has taken yet.</summary>
    public static List<string> namelist = [.. Nouns];

    /// <summary>The index in <see cref="namelist"/> of the noun last proposed.</summary>
    public int remove;

    /// <summary>Seconds until the portraits show.</summary>
    public float delayshow = tournamentname.DressingSeconds;

    /// <summary>Leads on to the naming screen.</summary>
    public void teamname() => Transition.ToScene(TeamNameScene.Name);

    public void backtown() => Transition.ToScene(backto ?? raceres.town);

    /// <summary>Proposes a name, on a screen that has a field for one.</summary>
    public void randomname()
    {
        remove = Rng.Range(0, namelist.Count);
        if (Stage.Find(NameField)?.Get<TextField>() is { } field)
        {
            field.Text = $"{Rng.Pick(name)} {namelist[remove]}";
            currentteam = field.Text;
        }
    }

    public void startrace()
    {
        currentteam = Stage.Require(NameField).Require<TextField>().Text;
        namelist.RemoveAt(remove);
        tournamentlist.nextrace();
    }

    protected override void OnStart()
    {
        ScalePortraits(0);
        namelist = [.. Nouns];
        randomname();
    }

    protected override void OnFrame()
    {
        if ((delayshow -= Clock.Delta) < 0)
        {
            ScalePortraits(1);
        }
    }

    private static void ScalePortraits(float scale)
    {
        for (var i = 0; i < Portraits.Count && Stage.Find(Portraits[i]) is { } portrait; i++)
        {
            portrait.Scaled(scale);
        }
    }
}
