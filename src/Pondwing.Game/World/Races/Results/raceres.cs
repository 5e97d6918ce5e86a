using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>The result of a race: shows the place and the finishers, grants the rewards and leads on.</summary>
public sealed class raceres : Component
{
    /// <summary>
    /// The <see cref="index"/> of an event that is no quest, and the <see cref="presentkey"/> of no key.
    /// </summary>
    public const string None = "-1";

    public const string TownBeforeBoss = "town5";

    private const string TownBehindBoss = "town6";
    private const int RepeatCoins = 60;

    /// <summary>The scene to return to.</summary>
    public static string town = "town1";

    /// <summary>The event's quest number.</summary>
    public static string index = "1";

    /// <summary>The number of the key just won, for the town's notice.</summary>
    public static string presentkey = None;

    /// <summary>Whether the event is the boss race.</summary>
    public static bool boss;

    private static readonly (string Place, string Verdict)[] Verdicts =
    [
        ("1ST", "WOO! YOU WON THE RACE!"),
        ("2ND", "2ND PLACE, NOT BAD AT ALL"),
        ("3RD", "3RD PLACE - TOO BAD!"),
        ("4TH", "4TH PLACE, UH OH..."),
        ("5TH", "5th PLACE,....."),
        ("?", "LOOKS LIKE YOU WERE TOO SLOW!"),
    ];

    /// <summary>Templates, of which one is copied when the screen opens.</summary>
    public required SceneObject winsound, losesound;

    /// <summary>The panels of the rewards, inactive until one is granted.</summary>
    public required SceneObject coin, ticket, key;

    private bool hasLeft;

    public static int Place => tournamentducksetting.teamrank[tournamentlist.CurrentRace];

    /// <summary>The continue button.</summary>
    public void conclick()
    {
        if (hasLeft || Transition.isTransitioning)
        {
            return;
        }

        hasLeft = true;
        if (tournamentlist.currentindex >= tournamentlist.readrunlist.Length)
        {
            tournamentlist.currentindex = 0;
            Transition.ToScene(tournamentlist.readrunlist.Length > 1 ? TournamentResultScene.Name : town);
        }
        else
        {
            Stage.Load(tournamentlist.getnextrace());
        }
    }

    protected override void OnStart()
    {
        var hasWon = Place == 1;
        Stage.Require("Text Position").Require<Label>().Text = Verdicts[Place - 1].Place;
        Stage.Require("Text Result").Require<Label>().Text = Verdicts[Place - 1].Verdict;
        presentkey = None;
        (hasWon ? winsound : losesound).Clone();
        if (hasWon && index != None)
        {
            Preferences.SetString($"{town}Quest{index}", "pass");
            Array.ForEach(itemlist.items, Grant);
            Preferences.Save();
        }

        if (boss)
        {
            town = hasWon ? TownBehindBoss : TownBeforeBoss;
        }

        ShowFinishers();
        boss = false;
    }

    private static void ShowFinishers()
    {
        for (var i = 0; i < tournamentducksetting.MostRacers; i++)
        {
            var camera = Stage.Require($"Camera ({i})").At(-10000, -10000);
            if (RunChecker.ducllist?[i] is { } picture && picture.IsAlive())
            {
                picture.SetParent(camera.At(-100, -100 * i));
                setPlay(picture.At(0, 0, 1).Scaled(1).Turned(0), ActingList.stand, 0);
            }
        }
    }

    private void Grant(string reward)
    {
        var isKey = reward is ['k', 'e', 'y', >= '1' and <= '3'];
        var isTicket = reward is ['t', 'i', 'c', 'k', 'e', 't', >= '1' and <= '6'];
        var paidMarker = $"{town}QuestC{index}";
        if ((isKey || isTicket) && !Preferences.HasKey(reward))
        {
            Preferences.SetString(reward, "ok");
            presentkey = isKey ? reward[^1..] : presentkey;
            (isKey ? key : ticket).IsActive = true;
        }
        else if (Preferences.HasKey(paidMarker))
        {
            Pay(RepeatCoins);
        }
        else if (NumberText.TryParse(reward, out int coins))
        {
            Pay(coins);
            Preferences.SetString(paidMarker, "ok");
        }
    }

    private void Pay(int coins)
    {
        coin.IsActive = true;
        coin.Child("Text").Require<Label>().Text = coins.ToText();
        CoinSystem.coinInPocket += coins;
        CoinSystem.deposit2();
    }
}
