/*
 * Checks the purse, where withdraw moves coins from the balance into coinInPocket as the price of
 * an open purchase. Setting the pocket to zero confirms the purchase, and deposit2 puts the coins
 * back. A price still open at a restart returns to the balance.
 */
using static Pondwing.Game.Data.CoinSystem;

namespace Pondwing.Tests.Data;

public sealed class WalletTests : GameTest
{
    [Fact]
    public void OnlyWhatIsThereCanBeWithdrawn()
    {
        Assert.False(withdraw(0));
        coins = 100;
        Assert.False(withdraw(101));
        Assert.Equal((100, 0), (balance(), coinInPocket));
        Assert.True(withdraw(100));
        Assert.Equal((0, 100), (balance(), coinInPocket));
    }

    [Theory]
    [InlineData("confirmed", 70)]
    [InlineData("backed out of", 100)]
    [InlineData("left open", 100)]
    public void APurchaseCostsOnlyOnceItIsConfirmed(string purchase, int left)
    {
        coins = 100;
        withdraw(30);
        Assert.Equal(70, balance());
        if (purchase == "confirmed")
        {
            coinInPocket = 0;
        }
        else if (purchase == "backed out of")
        {
            deposit2();
        }

        // The second restart shows that an open price is given back once only: 70 + 30 = 100, and
        // not 130 after that.
        for (int start = 0; start < 2; start++)
        {
            Player.Restart();
            Assert.Equal((left, 0), (balance(), coinInPocket));
        }
    }

    /// <summary>
    /// The balance and the open price are each read as 0 when negative or not finite, and then
    /// added: -50 with 30 open reads 30, and 40 with -30 open reads 40.
    /// </summary>
    [Theory]
    [InlineData(-50f, 0, 0)]
    [InlineData(-50f, 30, 30)]
    [InlineData(40f, -30, 40)]
    [InlineData(float.NaN, 0, 0)]
    [InlineData(float.PositiveInfinity, 20, 20)]
    public void ABalanceOrAnOpenPriceBelowNothingOrNotANumberReadsAsNothing(float stored, int open, int read)
    {
        Preferences.SetFloat(BalanceKey, stored);
        if (open != 0)
        {
            Preferences.SetInt("GlobalSave.unconfirmedCoin", open);
        }

        Assert.Equal(read, balance());
        Assert.False(withdraw(read + 1));
        if (open == 0)
        {
            Assert.Equal(new PreferenceValue(Float: stored), Preferences.Snapshot()[BalanceKey]);
        }
    }
}
