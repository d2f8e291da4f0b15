/*
 * Holds one multiplier as plain data; strings and curve start as objects, so a key left out leaves
 * no null.
 */
namespace Quindle.Game.Economy.Balance;

/// <summary>A multiplier of income.</summary>
public sealed class MultiplierConfig
{
    public string id = "";
    public string displayName = "";
    public string targetStat = "";
    public string stackType = "";
    public double baseValue;
    public SerializableCurve scalingCurve = new();
    public string sourceType = "";
}
