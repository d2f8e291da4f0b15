namespace Quindle.Game.Economy.Balance;

/// <summary>An upgrade of the wider economy: its price, its effect and what unlocks it.</summary>
public sealed class UpgradeConfig
{
    public string id = "";
    public string displayName = "";
    public string description = "";
    public string resourceCostId = "";
    public int maxLevel;
    public double baseCost;
    public float costExponent;
    public SerializableCurve costCurve = new();
    public string effectType = "";
    public double baseEffect;
    public SerializableCurve effectCurve = new();
    public string targetStat = "";
    public int unlockAtLevel;

    /// <summary>The id of the upgrade that must reach <see cref="unlockAtLevel"/>, or empty.</summary>
    public string unlockRequiresUpgrade = "";

    public int tier;
}
