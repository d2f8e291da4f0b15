using Quindle.Game.Numbers;

namespace Quindle.Game.Economy;

/// <summary>The cost and reward formulas that the game, the wallet and the balance engine share.</summary>
public static class EconomyMath
{
    /// <summary>What a cost or a reward becomes when its formula overflows.</summary>
    public static readonly BigDouble Overflow = BigDouble.Parse("1e308");

    public static BigDouble UpgradeCostFromExponent(double baseCost, double exponent, int level)
    {
        if (baseCost <= 0)
            return BigDouble.One;

        BigDouble growth = BigDouble.Pow(exponent, Math.Max(level, 1) - 1);
        return BigDouble.IsFinite(growth) ? baseCost * growth : Overflow;
    }

    public static BigDouble ClampUpgradeCost(BigDouble raw) => raw < BigDouble.One ? BigDouble.One : raw;

    public static BigDouble ClampReward(BigDouble raw) => raw <= BigDouble.Zero ? BigDouble.Zero : BigDouble.Floor(raw);
}
