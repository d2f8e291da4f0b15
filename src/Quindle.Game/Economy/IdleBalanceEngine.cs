/*
 * Reads the packed balance text when the instance is created and then serves entries by id or as
 * whole lists. LoadConfig fetches the text and LoadConfigFromJson parses it; a successful read
 * ends in Adopt, which stores the configuration and rebuilds the four lookups together. A missing
 * file leads to a default configuration and so counts as loaded, whereas an unreadable one leaves
 * Config null on this first load.
 */
using Quindle.Engine.Storage;
using Quindle.Game.Economy.Balance;

namespace Quindle.Game.Economy;

/// <summary>Loads the balance file and answers the game's questions from it.</summary>
public sealed partial class IdleBalanceEngine : Manager<IdleBalanceEngine>
{
    public const string CONFIG_RESOURCE_PATH = "IdleBalanceConfig";

    /// <summary>
    /// The lookups share their entry objects with the configuration's lists. An edit to an entry
    /// shows in both, but a new entry or a changed id is only found after the next Adopt.
    /// </summary>
    private readonly Dictionary<string, ResourceConfig> resourceLookup = [];
    private readonly Dictionary<string, UpgradeConfig> upgradeLookup = [];
    private readonly Dictionary<string, MultiplierConfig> multiplierLookup = [];
    private readonly Dictionary<string, MilestoneConfig> milestoneLookup = [];
    private IdleBalanceConfig? config;

    /// <summary>Null when the balance file could not be read; the formulas then use built-in values.</summary>
    public IdleBalanceConfig? Config => config;

    public bool IsLoaded => config is not null;

    /// <summary>A text that can't be read changes nothing.</summary>
    public void LoadConfigFromJson(string json)
    {
        if (Json.Read(json, EconomyJson.Default.IdleBalanceConfig) is { } read)
            Adopt(read);
        else
            Log.Warning("[IdleBalance] The config is not valid JSON of the expected form and was ignored");
    }

    /// <summary>
    /// Null for an unknown id; the id itself must not be null, since the dictionary throws on it.
    /// </summary>
    public ResourceConfig? GetResource(string id) => resourceLookup.GetValueOrDefault(id);

    public UpgradeConfig? GetUpgrade(string id) => upgradeLookup.GetValueOrDefault(id);

    /// <summary>
    /// Hands out the configuration's own list, not a copy, so adding to it bypasses the lookup.
    /// </summary>
    public List<ResourceConfig>? GetAllResources() => Config?.resources;

    public List<UpgradeConfig>? GetAllUpgrades() => Config?.upgrades;

    public List<MultiplierConfig>? GetAllMultipliers() => Config?.multipliers;

    public List<MilestoneConfig>? GetAllMilestones() => Config?.milestones;

    public PrestigeConfig? GetPrestigeConfig() => Config?.prestige;

    protected override void OnInstanceCreated() => LoadConfig();

    private void LoadConfig()
    {
        if (Runtime.Options.PackedText(CONFIG_RESOURCE_PATH) is not { } json)
        {
            Log.Warning("[IdleBalance] No config found at Resources/IdleBalanceConfig.json, using defaults");
            Adopt(IdleBalanceConfig.CreateDefault());
            return;
        }

        LoadConfigFromJson(json);
        // A failed parse has already logged its warning and left Config null, so success is
        // reported only here.
        if (Config is not null)
            Log.Info($"[IdleBalance] Loaded config '{Config.configName}' v{Config.version}");
    }

    private void Adopt(IdleBalanceConfig loaded)
    {
        config = loaded;
        Index(resourceLookup, config.resources, entry => entry.id);
        Index(upgradeLookup, config.upgrades, entry => entry.id);
        Index(multiplierLookup, config.multipliers, entry => entry.id);
        Index(milestoneLookup, config.milestones, entry => entry.id);
    }

    private static void Index<T>(Dictionary<string, T> lookup, List<T> entries, Func<T, string> idOf)
    {
        // Clearing first drops the ids of the configuration being replaced.
        lookup.Clear();
        // Entries without an id stay in their list but can't be looked up. If two share an id, the
        // later one wins.
        foreach (T entry in entries.Where(entry => !string.IsNullOrEmpty(idOf(entry))))
            lookup[idOf(entry)] = entry;
    }
}
