/*
 * Pairs a condition with a reward, each made of a type string, a target id and a number read
 * according to that type.
 */
namespace Quindle.Game.Economy.Balance;

/// <summary>A goal and its reward.</summary>
public sealed class MilestoneConfig
{
    public string id = "";
    public string displayName = "";
    public string description = "";
    public string conditionType = "";
    public string conditionTargetId = "";
    public double conditionValue;
    public string rewardType = "";
    public string rewardTargetId = "";
    public double rewardValue;
}
