using Quindle.Game.Economy.Balance;
using Quindle.Game.Numbers;

namespace Quindle.Game.Economy;

// The six formulas that every run goes through.
public sealed partial class IdleBalanceEngine
{
    public const float LowestGlideEfficiency = 0.1f;

    // Without a configuration these two are doubles, and that shows: 100 m earn 18 coins here, and 17 by the file's float.
    private const double UnconfiguredCostGrowth = 1.72;
    private const double UnconfiguredRewardScale = 1.8;

    private static readonly EconomyConfig BuiltIn = new();

    private EconomyConfig Economy => Config?.economy ?? BuiltIn;

    public BigDouble GetUpgradeCost(int level) => EconomyMath.UpgradeCostFromExponent(
        Economy.upgradeCostBase, IsLoaded ? Economy.upgradeCostExponent : UnconfiguredCostGrowth, level);

    public float GetLaunchPower(int level) => Economy.launchPowerBase + Economy.launchPowerPerLevel * (level - 1f);

    public float GetGlideEfficiency(int level) =>
        MathF.Max(Economy.glideEfficiencyBase - Economy.glideEfficiencyPerLevel * (level - 1f), LowestGlideEfficiency);

    public float GetLiftStrength(int level) => Economy.liftStrengthBase + Economy.liftStrengthPerLevel * (level - 1f);

    public BigDouble GetCoinValue(int level)
    {
        double value = (Math.Max(level, 1) - 1.0) * Economy.coinValuePerLevel + Economy.coinValueBase;
        return double.IsFinite(value) ? EconomyMath.ClampUpgradeCost(value) : EconomyMath.Overflow;
    }

    public BigDouble GetDistanceCoinReward(float distance)
    {
        // Written so that a distance that is not a number earns nothing, rather than the overflow's 1e308.
        if (IsLoaded && !(distance >= Economy.minDistanceForReward))
            return BigDouble.Zero;

        double reward = Math.Sqrt(distance) * (IsLoaded ? Economy.distanceRewardScale : UnconfiguredRewardScale);
        if (double.IsFinite(reward))
            return EconomyMath.ClampReward(reward);

        return IsLoaded ? EconomyMath.Overflow : BigDouble.Zero;
    }
}
