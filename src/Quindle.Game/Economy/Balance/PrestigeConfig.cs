/*
 * Groups the settings of a restart as plain data, naming resources and upgrades by id; the lists
 * start empty, so a list left out names nothing.
 */
namespace Quindle.Game.Economy.Balance;

/// <summary>What starting over asks for, gives, resets and keeps.</summary>
public sealed class PrestigeConfig
{
    public bool enabled;
    public string prestigeCurrencyId = "";
    public double baseRequirement;
    public float requirementExponent;
    public SerializableCurve rewardCurve = new();
    public float globalMultiplierPerPrestige;
    public List<string> resetResourceIds = [];
    public List<string> keepResourceIds = [];
    public List<string> resetUpgradeIds = [];
    public List<string> keepUpgradeIds = [];
}
