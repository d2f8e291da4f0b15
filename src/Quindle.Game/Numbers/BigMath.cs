namespace Quindle.Game.Numbers;

/// <summary>The purchase formulas of an idle economy: what a row of ever dearer items costs, and how many a sum buys.</summary>
public static class BigMath
{
    private static Random Random => Random.Shared;

    /// <summary>Any amount with an exponent within the bound; zeros and whole mantissas come up on purpose.</summary>
    public static BigDouble RandomBigDouble(double absMaxExponent)
    {
        if (Random.NextDouble() * 20 < 1)
            return BigDouble.Zero;

        double mantissa = Random.NextDouble() * 10;
        if (Random.NextDouble() * 10 < 1)
            mantissa = Math.Round(mantissa);
        mantissa *= Math.Sign(2 * Random.NextDouble() - 1);
        return BigDouble.Normalize(mantissa, (long)(Math.Floor(Random.NextDouble() * absMaxExponent * 2) - absMaxExponent));
    }

    public static BigDouble AffordGeometricSeries(
        BigDouble resourcesAvailable, BigDouble priceStart, BigDouble priceRatio, BigDouble currentOwned)
    {
        BigDouble start = priceStart * priceRatio.Pow(currentOwned);
        return BigDouble.Floor((resourcesAvailable / start * (priceRatio - 1) + 1).Log10() / priceRatio.Log10());
    }

    public static BigDouble SumGeometricSeries(
        BigDouble numItems, BigDouble priceStart, BigDouble priceRatio, BigDouble currentOwned) =>
        priceStart * priceRatio.Pow(currentOwned) * (1 - priceRatio.Pow(numItems)) / (1 - priceRatio);

    public static BigDouble AffordArithmeticSeries(
        BigDouble resourcesAvailable, BigDouble priceStart, BigDouble priceAdd, BigDouble currentOwned)
    {
        // The positive root of the quadratic that the series sums to.
        BigDouble b = priceStart + currentOwned * priceAdd - priceAdd / 2;
        return (((b.Sqr() + priceAdd * resourcesAvailable * 2).Sqrt() - b) / priceAdd).Floor();
    }

    public static BigDouble SumArithmeticSeries(
        BigDouble numItems, BigDouble priceStart, BigDouble priceAdd, BigDouble currentOwned) =>
        numItems / 2 * (2 * (priceStart + currentOwned * priceAdd) + (numItems - 1) * priceAdd);

    /// <summary>Seconds to save up for a purchase plus seconds for it to pay for itself: lower is better.</summary>
    public static BigDouble EfficiencyOfPurchase(BigDouble cost, BigDouble currentRpS, BigDouble deltaRpS) =>
        cost / currentRpS + cost / deltaRpS;
}
