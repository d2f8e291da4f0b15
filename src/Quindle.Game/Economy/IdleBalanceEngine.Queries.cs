/*
 * Answers design questions about named upgrades, soft caps, prestige and the likely length of a
 * run. The methods read the configuration through Config, GetUpgrade and the run formulas, and
 * change nothing. Each still gives an answer when no configuration is loaded.
 */
using Quindle.Game.Economy.Balance;
using Quindle.Game.Numbers;

namespace Quindle.Game.Economy;

// Questions about the wider economy, which a designer may ask and the game doesn't.
public sealed partial class IdleBalanceEngine
{
    private static readonly SimulationModelConfig BuiltInModel = new();

    private SimulationModelConfig Model => Config?.simulationModel ?? BuiltInModel;

    /// <summary>
    /// An unknown id gets the price of the run's own upgrade formula. A known one with base 10 and
    /// exponent 1.5 costs 10 * 1.5^2 = 22.5 at level 3.
    /// </summary>
    public BigDouble GetUpgradeCost(string upgradeId, int level) => GetUpgrade(upgradeId) is { } upgrade
        ? EconomyMath.UpgradeCostFromExponent(upgrade.baseCost, upgrade.costExponent, level)
        : GetUpgradeCost(level);

    public bool IsUpgradeUnlocked(string upgradeId, IReadOnlyDictionary<string, int> currentLevels)
    {
        if (GetUpgrade(upgradeId) is not { } upgrade)
            return false;

        // No prerequisite, or a required level of 0 or less, means unlocked. A prerequisite
        // missing from currentLevels counts as level 0.
        return string.IsNullOrEmpty(upgrade.unlockRequiresUpgrade)
            || upgrade.unlockAtLevel <= 0
            || currentLevels.GetValueOrDefault(upgrade.unlockRequiresUpgrade) >= upgrade.unlockAtLevel;
    }

    public double ApplySoftCap(string resourceId, double amount)
    {
        // The first matching cap in list order applies alone. Requiring a threshold above 0 also
        // protects the divisions by it below.
        SoftCapConfig? cap = Config?.softCaps.Find(
            cap => cap.targetResourceId == resourceId && cap.threshold > 0 && amount > cap.threshold);
        if (cap is null)
            return amount;

        double excess = amount - cap.threshold;
        // With threshold 100, strength 0.5 and amount 300, the excess of 200 becomes about 55
        // (logarithmic), 100 (asymptotic) or 100 (linear), and the threshold is added back. An
        // unknown type leaves the amount whole.
        return cap.threshold + cap.capType switch
        {
            "logarithmic" => cap.threshold * MathF.Log((float)(1 + excess / cap.threshold)) * (1f - cap.strength),
            "asymptotic" => excess / (1 + excess * cap.strength / cap.threshold),
            "linear" => excess * (1f - cap.strength),
            _ => excess,
        };
    }

    public double GetPrestigeRequirement(int prestigeCount) => Config?.prestige is { enabled: true } prestige
        ? prestige.baseRequirement * MathF.Pow(prestige.requirementExponent, prestigeCount)
        : double.MaxValue;

    /// <summary>
    /// Grows by addition, not compounding: 0.1 per prestige gives 1.3 after three.
    /// </summary>
    public float GetPrestigeMultiplier(int prestigeCount) =>
        Config?.prestige is { enabled: true } prestige ? 1f + prestige.globalMultiplierPerPrestige * prestigeCount : 1f;

    /// <summary>In metres.</summary>
    public float EstimateFlightDistance(int launchPowerLevel, int characterLevel)
    {
        // With a base power of at least 1, level 1 gives a ratio of 1 and so exactly the base
        // distance. The floor avoids dividing by zero.
        float relativePower = GetLaunchPower(launchPowerLevel) / MathF.Max(Economy.launchPowerBase, 1f);
        float distance = Model.baseFlightDistance * MathF.Pow(relativePower, Model.launchPowerExponent);
        if (!IsLoaded)
            return distance;

        // A lower glide efficiency lengthens the flight. GetGlideEfficiency stays at or above 0.1,
        // so the division is defined.
        return distance
            * MathF.Pow(GetLiftStrength(characterLevel), Model.liftStrengthExponent)
            * MathF.Pow(1f / GetGlideEfficiency(characterLevel), Model.glideEfficiencyExponent);
    }

    /// <summary>In seconds.</summary>
    public float EstimateRunDuration(float distance) => Model.baseRunDurationSeconds + Model.distanceDurationFactor * distance;
}
