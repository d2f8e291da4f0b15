/*
 * Checks the balance engine's answers on costs, rewards, unlocks and soft caps, along with the
 * curves it is built on. Load starts a runtime whose packed text is the given file, or none for
 * null, and adds an engine to it; the recording logger catches what the engine reports while
 * loading. The curve test needs neither.
 */
using Quindle.Content.Resources;
using Quindle.Game.Economy;
using Quindle.Game.Economy.Balance;

namespace Quindle.Game.Tests.Economy;

public sealed class IdleBalanceEngineTests : IDisposable
{
    private readonly RecordingLogger _log = new();
    /// <summary>
    /// Stays null until Load runs, because the file has to be known when the runtime is built.
    /// </summary>
    private GameRuntime? _runtime;

    public void Dispose() => _runtime?.Dispose();

    /// <summary>
    /// A missing file still counts as loaded, with defaults. Broken JSON does not, and the rewards
    /// then differ slightly: 18 and 1 instead of 17 and 0. Sections that are null or left out take
    /// their defaults, so the fourth row changes only the cost.
    /// </summary>
    [Theory]
    [InlineData(null, true, 8, 17, 0, "[IdleBalance] No config found at Resources/IdleBalanceConfig.json, using defaults")]
    [InlineData("{broken", false, 8, 18, 1, "[IdleBalance] The config is not valid JSON of the expected form and was ignored")]
    [InlineData("""{"economy":null,"upgrades":[null],"softCaps":null}""",
        true, 8, 17, 0, "[IdleBalance] Loaded config 'Default' v1.0")]
    [InlineData("""{"configName":"Dear","economy":{"upgradeCostBase":10}}""",
        true, 10, 17, 0, "[IdleBalance] Loaded config 'Dear' v1.0")]
    public void Answers_from_any_file(string? file, bool loaded, int cost, int for100m, int forHalfAMetre, string line)
    {
        IdleBalanceEngine engine = Load(file);

        Assert.Equal((loaded, line), (engine.IsLoaded, _log.Lines.Single()));
        Assert.Equal([cost, for100m, forHalfAMetre, 0],
            [engine.GetUpgradeCost(1), engine.GetDistanceCoinReward(100), engine.GetDistanceCoinReward(0.5f),
                engine.GetDistanceCoinReward(float.NaN)]);
        Assert.Equal(7, engine.GetCoinValue(7));
        Assert.Equal([27f, 0.1f, 4f], [engine.GetLaunchPower(5), engine.GetGlideEfficiency(20), engine.GetLiftStrength(11)]);
    }

    /// <summary>
    /// Both sources must pass the same assertions, so a change to the shipped file needs the same
    /// change in the built-in balance, and the other way round.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shipped_file_and_the_built_in_balance_describe_the_wider_economy(bool shipped)
    {
        IdleBalanceEngine engine = Load(shipped ? PackedResources.Text(IdleBalanceEngine.CONFIG_RESOURCE_PATH) : null);
        bool Unlocked(string id, int level) =>
            engine.IsUpgradeUnlocked(id, new Dictionary<string, int> { ["character"] = level });

        // The magnet opens at character level 5. An unknown id stays locked even at level 9, yet
        // the next line still gets a cost of 8 for it.
        Assert.Equal([false, true, true, false],
            [Unlocked("diamond_magnet", 4), Unlocked("diamond_magnet", 5), Unlocked("launch_power", 0), Unlocked("unknown", 9)]);
        Assert.Equal([200, 8], [engine.GetUpgradeCost("diamond_magnet", 3), engine.GetUpgradeCost("unknown", 1)]);
        Assert.Equal((62500, 1.25f), (engine.GetPrestigeRequirement(2), engine.GetPrestigeMultiplier(1)));
        Assert.Equal(1_485_203, engine.ApplySoftCap("coins", 2e6), 1.0);
        Assert.Equal(153.6f, engine.EstimateFlightDistance(5, 2), 0.1f);
        Assert.Equal(8f, engine.GetUpgrade("diamond_magnet")!.costCurve.Evaluate(3));
    }

    /// <summary>
    /// With threshold 100 and strength 0.5, linear turns 500 into 100 + 400 * 0.5 = 300. Amounts
    /// below the threshold and unknown cap types pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("asymptotic", 300, 200)]
    [InlineData("linear", 500, 300)]
    [InlineData("linear", 50, 50)]
    [InlineData("other", 500, 500)]
    public void A_soft_cap_shrinks_only_the_excess(string type, double amount, double capped)
    {
        string file = $$"""{"softCaps":[{"targetResourceId":"gold","threshold":100,"strength":0.5,"capType":"{{type}}"}]}""";
        Assert.Equal(capped, Load(file).ApplySoftCap("gold", amount));
    }

    [Fact]
    public void Curves_run_through_their_keys_and_stay_level_outside_them()
    {
        var line = SerializableCurve.Linear(0, 1, 100, 2);
        Assert.Equal([1f, 1.25f, 2f], [line.Evaluate(-10), line.Evaluate(25), line.Evaluate(1000)]);
        // The eased curve follows 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(0.15625f, SerializableCurve.EaseInOut(0, 0, 1, 1).Evaluate(0.25f));
        Assert.Equal(MathF.Pow(2, 2.5f), SerializableCurve.Exponential(2, 50).Evaluate(2.5f), 0.01f);
        // Growth stops at 2 to the power 20 although 50 was asked for, so 30 gives the same value
        // as 20. A negative length gives 0.
        Assert.Equal(
            [1 << 20, 0f],
            [SerializableCurve.Exponential(2, 50).Evaluate(30), SerializableCurve.Exponential(2, -1).Evaluate(1)]);
    }

    private IdleBalanceEngine Load(string? file)
    {
        // The packed text ignores the requested path and returns the same file for any name.
        _runtime = new GameRuntime(new RuntimeOptions { Logger = _log, PackedText = _ => file });
        return new SceneObject("Balance").Add(new IdleBalanceEngine());
    }
}
