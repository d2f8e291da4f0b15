/*
 * Spends the wallet's coins on upgrades when the simulator calls BuyUpgrades on reaching the menu.
 * Each pass prices the upgrades afresh in ChooseUpgrade, pays for the one with the best score,
 * raises its level and records the purchase. The levels raised are the game's own fields, so the
 * next pass sees new costs and gains.
 */
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Numbers;

namespace Quindle.Game.Designer;

// The greedy buyer: always the affordable upgrade that gives the most for its price.
public sealed partial class IdleProgressionSimulator
{
    public const string LaunchPowerName = "Launch Power";
    public const string CharacterName = "Character";
    public const string CoinValueName = "Coin Value";

    private const int MostPurchasesPerVisit = 20;
    private const int MostLogLines = 200;

    private readonly List<string> purchaseLog = [];
    private readonly List<UpgradeMoment> upgradeTimeline = [];

    /// <summary>The latest purchases, oldest first.</summary>
    public IReadOnlyList<string> PurchaseLog => purchaseLog;

    /// <summary>Every purchase, oldest first.</summary>
    public IReadOnlyList<UpgradeMoment> UpgradeTimeline => upgradeTimeline;

    private void BuyUpgrades()
    {
        if (GameManager.Instance is not { } game || CurrencyManager.Instance is not { } wallet)
            return;

        for (int bought = 0; bought < MostPurchasesPerVisit; bought++)
        {
            // The visit ends when nothing affordable scores above -1 or when the payment fails.
            // Raise must come after the payment, or a failed one would give a free level.
            if (ChooseUpgrade(game, wallet) is not { } best || !wallet.TrySpendCoins(best.Cost))
                return;

            LogPurchase(best.Name, best.Raise(), best.Cost);
        }
    }

    /// <summary>
    /// With all levels at 1, a cost of 8 and stats of 15, 1 and 1, the scores are 3 / 0.903 = 3.3,
    /// 0.3 / 0.903 * 10 = 3.3 and 1 / 0.903 * 5 = 5.5, so Coin Value wins.
    /// </summary>
    private static Offer? ChooseUpgrade(GameManager game, CurrencyManager wallet)
    {
        // The gains go by the built-in formulas for the next level, whatever the balance file says.
        Offer[] offers =
        [
            new(LaunchPowerName, game.GetUpgradeCost(game.launchPowerLevel), () => ++game.launchPowerLevel,
                Gain: 3f * game.launchPowerLevel + 15f - game.LaunchPower, Weight: 1),
            new(CharacterName, game.GetUpgradeCost(game.characterLevel), () => ++game.characterLevel,
                Gain: 0.3f * game.characterLevel + 1f - game.LiftStrength, Weight: 10),
            new(CoinValueName, game.GetUpgradeCost(wallet.coinValueLevel), () => ++wallet.coinValueLevel,
                Gain: wallet.coinValueLevel + 1f - (float)wallet.CoinValue, Weight: 5),
        ];
        // MaxBy returns null when no offer is left, which tells BuyUpgrades to stop.
        return offers.Where(offer => wallet.totalCoins >= offer.Cost && offer.Score > -1f).MaxBy(offer => offer.Score);
    }

    private void LogPurchase(string name, int newLevel, BigDouble cost)
    {
        string costText = CurrencyManager.FormatAmount(cost);
        purchaseLog.Add($"[{SimulatedTimeFormatted}] {name} -> Lv.{newLevel} (cost: {costText})");
        upgradeTimeline.Add(new UpgradeMoment(SimulatedTimeSeconds, name, newLevel, costText));
        // One line in and at most one out keeps the log at 200 lines; the timeline is not trimmed.
        if (purchaseLog.Count > MostLogLines)
            purchaseLog.RemoveAt(0);
    }

    public readonly record struct UpgradeMoment(float simulatedTime, string upgradeName, int newLevel, string costText);

    /// <param name="Raise">Raises the level and returns it. Nothing is saved, and no tier changes.</param>
    private sealed record Offer(string Name, BigDouble Cost, Func<int> Raise, float Gain, int Weight)
    {
        /// <summary>
        /// The floor of 2 keeps the logarithm at 0.301 or more; a cost of 1 would divide by zero.
        /// </summary>
        public float Score => (float)(Gain / BigDouble.Max(Cost, 2).Log10() * Weight);
    }
}
