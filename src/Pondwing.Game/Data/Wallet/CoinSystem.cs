namespace Pondwing.Game.Data;

/// <summary>
/// The wallet: a saved balance and a pocket of coins that are not banked yet. A purchase withdraws its price into
/// the pocket; emptying the pocket confirms it, and banking the pocket backs out of it.
/// </summary>
public static partial class CoinSystem
{
    public const string BalanceKey = "GlobalSave.coin";

    /// <summary>Saved while a purchase is open, so that closing the game in the middle of it loses nothing.</summary>
    public const string UnconfirmedKey = "GlobalSave.unconfirmedCoin";

    private static int pocket;

    /// <summary>The part of the pocket that came out of the balance since the game started.</summary>
    private static int unconfirmed;

    /// <summary>Coins picked up in a run, handed over as a reward, or withdrawn for an open purchase.</summary>
    public static int coinInPocket
    {
        get => pocket;
        set
        {
            pocket = value;
            if (unconfirmed > value)
            {
                NoteUnconfirmed(Math.Max(value, 0));
            }
        }
    }

    public static int coins
    {
        get => balance();
        set => Preferences.SetFloat(BalanceKey, value);
    }

    public static int balance() => (int)MathF.Round(Stored());

    /// <summary>Moves coins from the balance to the pocket; false, changing nothing, when there are too few.</summary>
    public static bool withdraw(int coin)
    {
        float stored = Stored();
        if (!Preferences.HasKey(BalanceKey) || stored < coin)
        {
            return false;
        }

        Preferences.SetFloat(BalanceKey, stored - coin);
        pocket += coin;
        NoteUnconfirmed(unconfirmed + coin);
        return true;
    }

    /// <summary>Banks the pocket.</summary>
    public static void deposit2()
    {
        Preferences.SetFloat(BalanceKey, Stored() + pocket);
        coinInPocket = 0;
    }

    /// <summary>Marks the end of a run. It banks nothing: the result scene shows the pocket first.</summary>
    public static void deposit() { }

    /// <summary>
    /// The saved balance, after giving back the price of a purchase that an earlier play left open. Neither reads
    /// below 0, which only a save altered outside the game can hold.
    /// </summary>
    private static float Stored()
    {
        if (unconfirmed == 0 && Preferences.HasKey(UnconfirmedKey))
        {
            float price = Math.Max(Preferences.GetInt(UnconfirmedKey), 0);
            Preferences.SetFloat(BalanceKey, Math.Max(Preferences.GetFloat(BalanceKey), 0) + price);
            Preferences.DeleteKey(UnconfirmedKey);
        }

        return Math.Max(Preferences.GetFloat(BalanceKey), 0);
    }

    private static void NoteUnconfirmed(int amount)
    {
        unconfirmed = amount;
        if (amount == 0)
        {
            Preferences.DeleteKey(UnconfirmedKey);
        }
        else
        {
            Preferences.SetInt(UnconfirmedKey, amount);
        }
    }
}
