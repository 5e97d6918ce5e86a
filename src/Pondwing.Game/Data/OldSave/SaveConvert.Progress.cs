namespace Pondwing.Game.Data;

public sealed partial class SaveConvert
{
    private const int LastTown = 7;
    private const int TownsWithRaces = 6;

    /// <summary>Turns the older save's stored pairs into ducks, the town, coins and <see cref="townData"/>.</summary>
    public static void SetToRealSave()
    {
        DescribedDucks().ForEach(ConvertDuck);
        ConvertTown();

        CoinSystem.withdraw(CoinSystem.balance());
        CoinSystem.coinInPocket = Amount("coins");
        CoinSystem.deposit2();

        var old = townData;
        if (Preferences.HasKey("ms1_unlock"))
        {
            (old.town1quest1, old.town1quest2, _) = QuestsDone(1, count: 2);
            (old.town2quest1, old.town2quest2, old.town2quest3) = QuestsDone(2);
            (old.town3quest1, old.town3quest2, old.town3quest3) = QuestsDone(3);
            (old.town4quest1, old.town4quest2, old.town4quest3) = QuestsDone(4);
            (old.town5quest1, old.town5quest2, old.town5quest3) = QuestsDone(5);
            (old.town6quest1, old.town6quest2, old.town6quest3) = QuestsDone(6);
        }

        (old.town1tournament, old.town2tournament, old.town3tournament, old.town4tournament, old.town5tournament,
            old.town6tournament) = Unlocked("tournamentUnlock");
        (old.town1Town, old.town2Town, old.town3Town, old.town4Town, old.town5Town, old.town6Town) =
            Unlocked("lobbyUnlock");
    }

    /// <summary>Whether a mark of the older save says "unlocked".</summary>
    public static bool QuestValueConvertToBoolean(string value) => value == "U";

    public static bool Not(bool value) => !value;

    // With a town that does not exist, Play would lead nowhere for ever.
    private static void ConvertTown()
    {
        var town = Preferences.GetInt("lobbyNumber", 1);
        if (town is < 1 or > LastTown)
        {
            Skip($"lobbyNumber={town}");
            town = 1;
        }

        Preferences.SetString("town", $"town{town}");
    }

    // A quest that is still unlocked is one that has yet to be done.
    private static (bool, bool, bool) QuestsDone(int town, int count = 3)
    {
        var marks = Marks($"ms{town}_unlock", count);
        bool IsDone(int quest) => quest < marks.Count && Not(marks[quest]);
        return (IsDone(0), IsDone(1), IsDone(2));
    }

    private static (bool, bool, bool, bool, bool, bool) Unlocked(string key)
    {
        var marks = Preferences.HasKey(key) ? Marks(key, TownsWithRaces) : [];
        bool IsSet(int index) => marks.ElementAtOrDefault(index);
        return (IsSet(0), IsSet(1), IsSet(2), IsSet(3), IsSet(4), IsSet(5));
    }

    /// <summary>For each character of a row of marks, whether it says "unlocked"; none for a row too short.</summary>
    private static List<bool> Marks(string key, int count)
    {
        var text = Preferences.GetString(key);
        if (text.Length < count)
        {
            Skip($"{key}={text}");
            return [];
        }

        return [.. text[..count].Select(mark => QuestValueConvertToBoolean(mark.ToString()))];
    }
}
