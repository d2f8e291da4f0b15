/*
 * Builds the default balance as new objects on each call, so changing one result does not affect
 * another. CreateDefault gathers the lists from the methods below and leaves economy and
 * simulationModel at their own initial values. Entries refer to each other by id strings, such as
 * an upgrade's resourceCostId or the prestige lists, and the compiler checks none of them.
 * Renaming an id therefore means changing each place that mentions it.
 */
using static Quindle.Game.Economy.Balance.SerializableCurve;

namespace Quindle.Game.Economy.Balance;

public sealed partial class IdleBalanceConfig
{
    /// <summary>The balance that applies when the game is packed without a balance file.</summary>
    public static IdleBalanceConfig CreateDefault() => new()
    {
        resources = DefaultResources(),
        upgrades = DefaultUpgrades(),
        prestige = DefaultPrestige(),
        multipliers = DefaultMultipliers(),
        softCaps = [new() { targetResourceId = "coins", threshold = 1_000_000, strength = 0.3f, capType = "logarithmic" }],
        milestones = DefaultMilestones(),
    };

    /// <summary>
    /// These ids are what resourceCostId, the soft cap, the prestige lists and the milestone
    /// rewards refer to. The cap on coins is set in CreateDefault's softCaps and not in this list.
    /// </summary>
    private static List<ResourceConfig> DefaultResources() =>
    [
        new() { id = "coins", displayName = "Coins", softCapThreshold = -1, incomeGrowthCurve = Linear(0, 1, 100, 2) },
        new()
        {
            id = "diamonds", displayName = "Diamonds", softCapThreshold = -1, incomeGrowthCurve = Linear(0, 0.2f, 100, 0.5f),
        },
    ];

    /// <summary>
    /// Two pairs of numbers agree in each entry and should be changed together: costExponent with
    /// the first argument of costCurve, and maxLevel with the third argument of effectCurve. The
    /// tier 1 upgrades name no prerequisite. Those of tier 2 do: offline_income needs coin_value at
    /// level 3, and diamond_magnet needs character at level 5.
    /// </summary>
    private static List<UpgradeConfig> DefaultUpgrades() =>
    [
        new()
        {
            // The cost of 8, the exponent of 1.72 and the effect of 3 repeat upgradeCostBase,
            // upgradeCostExponent and launchPowerPerLevel in EconomyConfig. They are separate
            // copies, so editing them here leaves the economy field as it was.
            id = "launch_power", displayName = "Launch Power", description = "Increases slingshot launch force", tier = 1,
            resourceCostId = "coins", maxLevel = 100, baseCost = 8, costExponent = 1.72f, costCurve = Exponential(1.72f, 50),
            effectType = "additive", baseEffect = 3, effectCurve = Linear(0, 1, 100, 1), targetStat = "launch_power",
        },
        new()
        {
            id = "character", displayName = "Character", description = "Improves glide efficiency and lift strength", tier = 1,
            resourceCostId = "coins", maxLevel = 100, baseCost = 8, costExponent = 1.72f, costCurve = Exponential(1.72f, 50),
            effectType = "multiplicative", baseEffect = 1, effectCurve = Linear(0, 1, 100, 1.5f), targetStat = "flight_stats",
        },
        new()
        {
            id = "coin_value", displayName = "Coin Value", description = "Increases the value of each coin collected", tier = 1,
            resourceCostId = "coins", maxLevel = 100, baseCost = 8, costExponent = 1.72f, costCurve = Exponential(1.72f, 50),
            effectType = "additive", baseEffect = 1, effectCurve = Linear(0, 1, 100, 1), targetStat = "coin_value",
        },
        new()
        {
            id = "offline_income", displayName = "Offline Income", description = "Earn coins while away", tier = 2,
            resourceCostId = "diamonds", maxLevel = 50, baseCost = 5, costExponent = 1.5f, costCurve = Exponential(1.5f, 30),
            effectType = "percentage", baseEffect = 0.1, effectCurve = Linear(0, 0.1f, 50, 0.5f),
            targetStat = "offline_income_rate", unlockRequiresUpgrade = "coin_value", unlockAtLevel = 3,
        },
        new()
        {
            id = "diamond_magnet", displayName = "Diamond Magnet",
            description = "Increases diamond collection radius and rate", tier = 2,
            resourceCostId = "coins", maxLevel = 25, baseCost = 50, costExponent = 2, costCurve = Exponential(2, 25),
            effectType = "multiplicative", baseEffect = 1, effectCurve = Linear(0, 1, 25, 3),
            targetStat = "diamond_rate", unlockRequiresUpgrade = "character", unlockAtLevel = 5,
        },
    ];

    /// <summary>
    /// The reset and keep lists split the five upgrades without overlap: the three of tier 1 are
    /// reset and the two of tier 2 are kept. A new upgrade needs a place in one of them to keep the
    /// split complete. Coins are reset, while diamonds and prestige points stay.
    /// </summary>
    private static PrestigeConfig DefaultPrestige() => new()
    {
        enabled = true,
        prestigeCurrencyId = "prestige_points",
        baseRequirement = 10_000,
        requirementExponent = 2.5f,
        rewardCurve = Linear(0, 1, 10, 5),
        globalMultiplierPerPrestige = 0.25f,
        resetResourceIds = ["coins"],
        keepResourceIds = ["diamonds", "prestige_points"],
        resetUpgradeIds = ["launch_power", "character", "coin_value"],
        keepUpgradeIds = ["offline_income", "diamond_magnet"],
    };

    private static List<MultiplierConfig> DefaultMultipliers() =>
    [
        new()
        {
            // The curve's numbers match globalMultiplierPerPrestige in DefaultPrestige: (6 - 1) /
            // 20 = 0.25 for each prestige. Change one and the other no longer agrees.
            id = "prestige_mult", displayName = "Prestige Bonus", targetStat = "all_income", sourceType = "prestige",
            stackType = "multiplicative", baseValue = 1, scalingCurve = Linear(0, 1, 20, 6),
        },
        new()
        {
            id = "combo_mult", displayName = "Combo Multiplier", targetStat = "coin_income", sourceType = "upgrade",
            stackType = "multiplicative", baseValue = 1, scalingCurve = Linear(0, 1, 50, 3),
        },
    ];

    /// <summary>
    /// The type strings decide how the other fields read. A resource_grant names a resource id and
    /// an amount, while a multiplier names an income target and a factor. Only the upgrade_level
    /// condition sets conditionTargetId; the others leave it empty, as their type already says what
    /// is measured.
    /// </summary>
    private static List<MilestoneConfig> DefaultMilestones() =>
    [
        new()
        {
            // Reaching 100 m grants 500 coins once the condition is met, whereas first_500m below
            // gives a factor of 1.5 on all_income.
            id = "first_100m", displayName = "Century Flyer", description = "Reach 100m distance",
            conditionType = "best_distance", conditionValue = 100,
            rewardType = "resource_grant", rewardTargetId = "coins", rewardValue = 500,
        },
        new()
        {
            id = "first_500m", displayName = "Sky Captain", description = "Reach 500m distance",
            conditionType = "best_distance", conditionValue = 500,
            rewardType = "multiplier", rewardTargetId = "all_income", rewardValue = 1.5,
        },
        new()
        {
            id = "upgrade_10", displayName = "Tinkerer", description = "Reach level 10 in any upgrade",
            conditionType = "upgrade_level", conditionTargetId = "any", conditionValue = 10,
            rewardType = "resource_grant", rewardTargetId = "diamonds", rewardValue = 50,
        },
        new()
        {
            id = "first_prestige", displayName = "Rebirth", description = "Prestige for the first time",
            conditionType = "prestige_count", conditionValue = 1,
            rewardType = "multiplier", rewardTargetId = "all_income", rewardValue = 2,
        },
    ];
}
