/*
 * Gathers what a run earns and turns it into money in the wallet. During the run the character
 * writes distance and speed, and pickups add to the run's totals. At the end the payout joins
 * these totals to a distance reward, which grows with the coin value and the upgrade levels, and
 * saves the wallet. The totals are cleared when the next run starts or a run is given up, so they
 * can still be read in between.
 */
using Quindle.Game.Economy;
using Quindle.Game.Numbers;
using Quindle.Game.World;

namespace Quindle.Game.Flow;

public sealed partial class GameManager
{
    private const int DistanceCoinsPerDiamond = 5;

    /// <summary>Metres over the ground from the start point. The character writes it.</summary>
    public float currentDistance;

    /// <summary>Metres a second. The character writes it.</summary>
    public float currentSpeed;

    /// <summary>Metres, in this chapter.</summary>
    public float bestDistance;

    // What was picked up in this run.
    public BigDouble currentCoins;
    public BigDouble currentDiamonds;
    public BigDouble currentSecondaryDiamonds;

    // The distance reward when there is no balance engine.
    public float distanceRewardScale = 1.8f;
    public float minDistanceForReward = 1f;

    /// <summary>How closely the payout follows the growth of upgrade costs: 0 not at all, 1 in step.</summary>
    public float endRunEconomyAlignmentExponent = 0.38f;

    private static CurrencyManager? Wallet => CurrencyManager.Instance;
    private static BigDouble CoinValue => Wallet?.CoinValue ?? BigDouble.One;

    public void SetCurrentSpeed(float speedMs) => currentSpeed = speedMs;

    public void CollectCoin() => CollectCoins(CoinValue);

    public void CollectDiamond() => CollectDiamonds(BigDouble.One);

    /// <summary>
    /// Takes the amount as it is: CollectCoin has already applied the coin value. Zero and negative
    /// amounts are ignored.
    /// </summary>
    public void CollectCoins(BigDouble amount)
    {
        if (amount > BigDouble.Zero)
            currentCoins += amount;
    }

    public void CollectDiamonds(BigDouble amount)
    {
        if (amount > BigDouble.Zero)
            currentDiamonds += amount;
    }

    public void CollectSecondaryDiamonds(BigDouble amount)
    {
        if (amount > BigDouble.Zero)
        {
            currentSecondaryDiamonds += amount;
            StartBoosterHint();
        }
    }

    public BigDouble GetDistanceCoinReward(float distance)
    {
        if (Balance is { } balance)
            return balance.GetDistanceCoinReward(distance);

        // 100 metres give sqrt(100) × 1.8 = 18 before the clamp. Distances under the minimum, and
        // NaN, give 0.
        return distance >= minDistanceForReward ? EconomyMath.ClampReward(Math.Sqrt(distance) * distanceRewardScale) : 0;
    }

    /// <summary>Makes a run pay more as the highest upgrade level rises.</summary>
    public float GetEndRunEconomyMultiplier()
    {
        BigDouble firstCost = GetUpgradeCost(1);
        if (endRunEconomyAlignmentExponent <= 0f || firstCost <= BigDouble.Zero)
            return 1f;

        int highestLevel = Math.Max(Math.Max(launchPowerLevel, characterLevel), Math.Max(Wallet?.coinValueLevel ?? 1, 1));
        // Subtracting logarithms gives the ratio without turning the costs into doubles. A cost
        // 100 times the first is 2 orders, and 10^(2 × 0.38) is about 5.75.
        double ordersOfGrowth = BigDouble.Log10(GetUpgradeCost(highestLevel)) - BigDouble.Log10(firstCost);
        double multiplier = Math.Pow(10, ordersOfGrowth * endRunEconomyAlignmentExponent);
        // An infinite or NaN result fails this comparison and becomes float.MaxValue.
        return multiplier < float.MaxValue ? (float)multiplier : float.MaxValue;
    }

    private void PayOut()
    {
        if (Wallet is not { } wallet)
            return;

        // Picked-up coins join after the multipliers and earn no diamonds. A distance share of 18
        // with 4 coins picked up pays 22 coins, and floor(18 / 5) = 3 diamonds plus those picked
        // up.
        BigDouble forDistance = (GetDistanceCoinReward(currentDistance) * CoinValue * GetEndRunEconomyMultiplier()).Round();
        BigDouble coins = forDistance + currentCoins;
        BigDouble diamonds = BigDouble.Floor(forDistance / DistanceCoinsPerDiamond) + currentDiamonds;

        wallet.SetLastRunEarned(coins, diamonds, currentSecondaryDiamonds);
        wallet.AddCoins(coins);
        wallet.AddDiamonds(diamonds);
        wallet.AddSecondaryDiamonds(currentSecondaryDiamonds);
        wallet.SaveProgress();
    }

    private void ClearRun()
    {
        currentDistance = currentSpeed = 0f;
        currentCoins = currentDiamonds = currentSecondaryDiamonds = BigDouble.Zero;
        RemoveSphere.ResetGrass();
    }
}
