using System.Text.Json.Serialization;

namespace Quindle.Game.Economy.Balance;

/// <summary>
/// The balance file: field names are its keys, and a key left out keeps its default. The game plays by
/// <see cref="economy"/>; the rest describes a wider idle economy that the balance engine can be asked about.
/// </summary>
public sealed partial class IdleBalanceConfig : IJsonOnDeserialized
{
    public string configName = "Default";
    public string version = "1.0";
    public EconomyConfig economy = new();
    public List<ResourceConfig> resources = [];
    public List<UpgradeConfig> upgrades = [];
    public PrestigeConfig prestige = new();
    public List<MultiplierConfig> multipliers = [];
    public List<SoftCapConfig> softCaps = [];
    public List<MilestoneConfig> milestones = [];
    public SimulationModelConfig simulationModel = new();

    // A null in the file counts as left out.
    void IJsonOnDeserialized.OnDeserialized()
    {
        economy ??= new EconomyConfig();
        prestige ??= new PrestigeConfig();
        simulationModel ??= new SimulationModelConfig();
        (resources, upgrades, multipliers) = (Present(resources), Present(upgrades), Present(multipliers));
        (softCaps, milestones) = (Present(softCaps), Present(milestones));
    }

    private static List<T> Present<T>(List<T>? entries) => entries?.FindAll(entry => entry is not null) ?? [];
}
