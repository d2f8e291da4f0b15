namespace Quindle.Game.Economy.Balance;

/// <summary>The numbers behind every run and every price. A base is the value at level 1.</summary>
public sealed class EconomyConfig
{
    public int upgradeCostBase = 8;
    public float upgradeCostExponent = 1.72f;
    public float distanceRewardScale = 1.8f;
    public float minDistanceForReward = 1f;
    public float launchPowerBase = 15f;
    public float launchPowerPerLevel = 3f;
    public float glideEfficiencyBase = 1f;

    /// <summary>Taken off with each level: less is better.</summary>
    public float glideEfficiencyPerLevel = 0.06f;

    public float liftStrengthBase = 1f;
    public float liftStrengthPerLevel = 0.3f;
    public float coinValueBase = 1f;
    public float coinValuePerLevel = 1f;
}
