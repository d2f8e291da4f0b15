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
            coinsStr = totalCoins.ToString(),
            diamondsStr = totalDiamonds.ToString(),
            secDiamondsStr = totalSecondaryDiamonds.ToString(),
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
            totalCoins = wholeNumbers ? Math.Max(record.totalCoins, 0) : ParseBalance(record.coinsStr);
            totalDiamonds = wholeNumbers ? Math.Max(record.totalDiamonds, 0) : ParseBalance(record.diamondsStr);
            totalSecondaryDiamonds =
                wholeNumbers ? Math.Max(record.totalSecondaryDiamonds, 0) : ParseBalance(record.secDiamondsStr);
        }

        RaiseTotalsChanged();
    }

    private static BigDouble ParseBalance(string? text)
    {
        try
        {
            // "NaN" and "Infinity" parse, but no earning or spending would ever change such a balance again; and no play
            // ever leaves a balance below zero.
            BigDouble balance = BigDouble.Parse(text);
            return BigDouble.IsFinite(balance) && balance >= BigDouble.Zero ? balance : BigDouble.Zero;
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
