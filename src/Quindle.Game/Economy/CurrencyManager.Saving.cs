using System.Globalization;
using Quindle.Engine.Storage;
using Quindle.Game.Numbers;

namespace Quindle.Game.Economy;

public sealed partial class CurrencyManager
{
    public const string SAVE_KEY = "Quindle_Currency_Save";

    private const int SaveVersionBigDouble = 2;

    public void SaveProgress()
    {
        var record = new CurrencySaveData
        {
            saveVersion = SaveVersionBigDouble,
            coinsStr = SaveText(totalCoins),
            diamondsStr = SaveText(totalDiamonds),
            secDiamondsStr = SaveText(totalSecondaryDiamonds),
            coinValueLevel = coinValueLevel,
        };
        Preferences.SetString(SAVE_KEY, Json.Write(record, EconomyJson.Default.CurrencySaveData));
        Preferences.Flush();
    }

    public void LoadProgress()
    {
        if (Preferences.GetRecord(SAVE_KEY, EconomyJson.Default.CurrencySaveData, Log) is { } record)
        {
            bool wholeNumbers = record.saveVersion < SaveVersionBigDouble || string.IsNullOrEmpty(record.coinsStr);
            coinValueLevel = Math.Max(record.coinValueLevel, 1);
            totalCoins = wholeNumbers ? record.totalCoins : ParseBalance(record.coinsStr);
            totalDiamonds = wholeNumbers ? record.totalDiamonds : ParseBalance(record.diamondsStr);
            totalSecondaryDiamonds = wholeNumbers ? record.totalSecondaryDiamonds : ParseBalance(record.secDiamondsStr);
        }

        RaiseTotalsChanged();
    }

    /// <summary>
    /// The save text, but for the finite amounts that it writes as "Infinity": those at the largest exponent. Those are
    /// written as mantissa "e" exponent, as the save text writes other large amounts, and so read back as the same amount.
    /// The mantissa keeps all its digits, since two decimals could round it up to 10 and the exponent past the largest.
    /// </summary>
    private static string SaveText(BigDouble balance) => balance.Exponent == BigDouble.ExpLimit && BigDouble.IsFinite(balance)
        ? string.Create(CultureInfo.InvariantCulture, $"{balance.Mantissa:R}e{balance.Exponent}")
        : balance.ToString();

    private static BigDouble ParseBalance(string? text)
    {
        try
        {
            // "NaN" and "Infinity" parse, but no earning or spending would ever change such a balance again.
            BigDouble balance = BigDouble.Parse(text);
            return BigDouble.IsFinite(balance) ? balance : BigDouble.Zero;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return BigDouble.Zero;
        }
    }

    /// <summary>The saved wallet. The field names are the keys of its JSON.</summary>
    internal sealed class CurrencySaveData
    {
        public int saveVersion;
        public string? coinsStr;
        public string? diamondsStr;
        public string? secDiamondsStr;
        public int coinValueLevel;

        // The balances of version 1, now always written as 0.
        public int totalCoins = 0;
        public int totalDiamonds = 0;
        public int totalSecondaryDiamonds = 0;
    }
}
