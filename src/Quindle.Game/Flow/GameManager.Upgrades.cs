using Quindle.Game.Economy;
using Quindle.Game.Feedback;
using Quindle.Game.Numbers;

namespace Quindle.Game.Flow;

public sealed partial class GameManager
{
    public int launchPowerLevel = 1;
    public int characterLevel = 1;
    public int boosterLevel = 1;

    // The cost curve when there is no balance engine.
    public int upgradeCostBase = 8;
    public float upgradeCostExponent = 1.72f;

    /// <summary>The booster's price in secondary diamonds: one more after each purchase, and 1 again after each run.</summary>
    public int GemCostGameplay = 1;

    public float LaunchPower => Balance?.GetLaunchPower(launchPowerLevel) ?? 15f + 3f * (launchPowerLevel - 1f);

    public float GlideEfficiency => Balance?.GetGlideEfficiency(characterLevel)
        ?? MathF.Max(1f - 0.06f * (characterLevel - 1f), IdleBalanceEngine.LowestGlideEfficiency);

    public float LiftStrength => Balance?.GetLiftStrength(characterLevel) ?? 1f + 0.3f * (characterLevel - 1f);

    private static IdleBalanceEngine? Balance => IdleBalanceEngine.Instance;

    /// <summary>The coins that it costs to go from <paramref name="level"/> to the next, for all three coin upgrades.</summary>
    public BigDouble GetUpgradeCost(int level) =>
        Balance?.GetUpgradeCost(level) ?? EconomyMath.UpgradeCostFromExponent(upgradeCostBase, upgradeCostExponent, level);

    public int GetBoosterUpgradeCost() => GemCostGameplay;

    /// <summary>Levels stop at the largest an int holds, where the next would wrap to the smallest.</summary>
    public const int HighestLevel = int.MaxValue;

    /// <param name="level"><see cref="launchPowerLevel"/> or <see cref="characterLevel"/>.</param>
    public bool TryUpgrade(ref int level)
    {
        if (level >= HighestLevel || Wallet is not { } wallet || !wallet.TrySpendCoins(GetUpgradeCost(level)))
            return false;

        level++;
        DisableOnboardingUpgrades();
        SaveProgress();
        wallet.SaveProgress();
        return true;
    }

    public bool TryUpgradeCoinValue()
    {
        if (Wallet is not { } wallet || wallet.coinValueLevel >= HighestLevel)
            return false;
        if (!wallet.TrySpendCoins(GetUpgradeCost(wallet.coinValueLevel)))
            return false;

        wallet.coinValueLevel++;
        wallet.SaveProgress();
        return true;
    }

    public bool TryUpgradeBooster()
    {
        if (boosterLevel >= HighestLevel || Wallet is not { } wallet || !wallet.TrySpendSecondaryDiamonds(GemCostGameplay))
            return false;

        boosterLevel++;
        SaveProgress();
        wallet.SaveProgress();
        GemCostGameplay++;
        CompleteBoosterHint();
        return true;
    }

    public void TriggerBoost()
    {
        if (boosterLevel <= 0)
            return;

        character?.TriggerBoost();
        AudioManager.Instance?.PlayBoost();
        DisableBoostTutorial();
    }
}
