namespace Quindle.Game.Rewards;

/// <summary>What an absence earns, and where the bonus keeps its state.</summary>
public sealed class WelcomeBackBonusSettings
{
    public const string DefaultCoinsKey = "Coins";
    public const int DefaultMaxBonusCoins = 500;

    public float minimumAwayHours = 1f;
    public bool grantBonusOnFirstLaunch;
    public int baseCoins = 25;
    public int coinsPerHour = 10;

    /// <summary>Off, only whole hours count.</summary>
    public bool useProportionalPartialHours = true;

    /// <summary>Below 0, the default applies.</summary>
    public int maxBonusCoins = DefaultMaxBonusCoins;

    /// <summary>The total of all bonuses claimed. It is not the wallet.</summary>
    public string coinsPrefsKey = DefaultCoinsKey;

    public string lastSessionUtcPrefsKey = "WelcomeBack_LastSessionUtc";
    public string pendingBonusPrefsKey = "WelcomeBack_PendingCoins";
    public string pendingAwayTicksPrefsKey = "WelcomeBack_PendingAwayTicks";

    public float MinimumAwaySeconds => minimumAwayHours * TimeSpan.SecondsPerHour;

    public int MaxBonusCoins => maxBonusCoins >= 0 ? maxBonusCoins : DefaultMaxBonusCoins;
}
