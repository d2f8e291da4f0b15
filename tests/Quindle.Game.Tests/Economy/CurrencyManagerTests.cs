/*
 * Checks how the wallet loads, saves and spends its three currencies. Progress passes through the
 * runtime's preferences as one JSON record under SAVE_KEY, which the tests write or read directly
 * to pin its exact form. Version 1 records carry whole numbers and version 2 records carry amounts
 * as text.
 */
using Quindle.Game.Economy;
using Quindle.Game.Numbers;

namespace Quindle.Game.Tests.Economy;

public sealed class CurrencyManagerTests : IDisposable
{
    private readonly GameRuntime _runtime = new();
    private readonly CurrencyManager _wallet = new SceneObject("Wallet").Add(new CurrencyManager());

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// A version 1 record ignores coinsStr. In version 2 an empty coinsStr discards the diamonds
    /// text as well, while an unreadable one zeroes only the coins. A level of -1 loads as 1, and
    /// whole numbers may be written as 2.0 or 20e-1.
    /// </summary>
    [Theory]
    [InlineData("""{"saveVersion":1,"totalCoins":150,"totalDiamonds":4,"coinsStr":"9","coinValueLevel":3}""", 150, 4, 3)]
    [InlineData("""{"saveVersion":2,"coinsStr":"","diamondsStr":"7","coinValueLevel":-1}""", 0, 0, 1)]
    [InlineData("""{"saveVersion":2,"coinsStr":"lots","diamondsStr":"7","coinValueLevel":2}""", 0, 7, 2)]
    [InlineData("""{"saveVersion":2,"coinsStr":"NaN","diamondsStr":"1e99999999999999999999"}""", 0, 0, 1)]
    [InlineData("""{"saveVersion":2,"coinsStr":"1.5E+3","diamondsStr":null}""", 1500, 0, 1)]
    [InlineData("""{"saveVersion":2,"coinsStr":"-5","diamondsStr":"-7","coinValueLevel":2}""", -5, -7, 2)]
    [InlineData("""{"saveVersion":1,"totalCoins":-2147483648,"totalDiamonds":4}""", int.MinValue, 4, 1)]
    [InlineData("""{"saveVersion":2.0,"coinsStr":"1000","diamondsStr":"7","coinValueLevel":2.0}""", 1000, 7, 2)]
    [InlineData("""{"saveVersion":2e0,"coinsStr":"1000","coinValueLevel":20e-1}""", 1000, 0, 2)]
    [InlineData("{torn", 0, 0, 1)]
    public void Loads_what_can_be_read_of_either_version(string record, int coins, int diamonds, int level)
    {
        _runtime.Preferences.SetString(CurrencyManager.SAVE_KEY, record);
        _wallet.LoadProgress();

        Assert.Equal<BigDouble>([coins, diamonds, level], [_wallet.totalCoins, _wallet.totalDiamonds, _wallet.coinValueLevel]);
    }

    /// <summary>
    /// Large amounts are saved with two decimals, so 1.23456e25 returns as 1.23e25. At the largest
    /// exponent, the maximum of a long, the digits are kept in full.
    /// </summary>
    [Theory]
    [InlineData("1234.5", "1234.5")]
    [InlineData("1.23456e25", "1.23e25")]
    [InlineData("9.99e9223372036854775806", "9.99e9223372036854775806")]
    [InlineData("5e9223372036854775807", "5e9223372036854775807")]
    [InlineData("-9.87654321e9223372036854775807", "-9.87654321e9223372036854775807")]
    public void A_balance_up_to_the_largest_exponent_comes_back_from_the_save_as_the_same_amount(string saved, string loaded)
    {
        _wallet.totalCoins = BigDouble.Parse(saved);
        _wallet.SaveProgress();
        // Clearing the balance makes sure that the value compared below comes from the save.
        _wallet.totalCoins = BigDouble.Zero;
        _wallet.LoadProgress();

        Assert.Equal(BigDouble.Parse(loaded), _wallet.totalCoins);
    }

    [Fact]
    public void A_shop_purchase_saves_the_whole_record()
    {
        _wallet.AddCoins(1.5e17);
        _wallet.AddDiamonds(1.23456e25);
        _wallet.AddSecondaryDiamonds(3);

        Assert.True(_wallet.TrySpend(CharacterShopCurrency.SecondaryDiamonds, 3));
        // The text must match to the character, field order included. The whole-number fields of
        // version 1 are still written, as 0, and the amounts use two notations: 1.5E+17 and
        // 1.23e25.
        Assert.Equal(
            """{"saveVersion":2,"coinsStr":"1.5E+17","diamondsStr":"1.23e25","secDiamondsStr":"0","coinValueLevel":1,"""
            + "\"totalCoins\":0,\"totalDiamonds\":0,\"totalSecondaryDiamonds\":0}",
            _runtime.Preferences.GetString(CurrencyManager.SAVE_KEY));
    }

    [Fact]
    public void What_is_refused_changes_nothing_and_tells_nobody()
    {
        int changes = 0;
        CurrencyManager.OnTotalsChanged += () => changes++;
        _wallet.AddCoins(10);

        _wallet.AddCoins(-1);
        _wallet.AddCoins(BigDouble.NaN);
        // Refused are a cost of zero, a negative one, one above the balance of 10, and NaN.
        Assert.All<BigDouble>([0, -1, 10.5, BigDouble.NaN], cost => Assert.False(_wallet.TrySpendCoins(cost)));
        Assert.False(_wallet.TrySpend((CharacterShopCurrency)7, 1));
        // The single change is the first AddCoins(10).
        Assert.Equal((1, 10), (changes, (int)_wallet.totalCoins));
    }
}
