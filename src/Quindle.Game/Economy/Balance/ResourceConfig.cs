/*
 * Plain data for one currency, which IdleBalanceEngine indexes by id, so an entry with an empty id
 * can't be looked up.
 */
namespace Quindle.Game.Economy.Balance;

/// <summary>A currency of the wider economy.</summary>
public sealed class ResourceConfig
{
    public string id = "";
    public string displayName = "";
    public double startingAmount;
    public double softCapThreshold;
    public float softCapStrength;
    public SerializableCurve incomeGrowthCurve = new();
}
