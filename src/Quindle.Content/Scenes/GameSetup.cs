using Quindle.Content.Characters;
using Quindle.Content.Resources;
using Quindle.Content.Worlds;
using Quindle.Game.Startup;

namespace Quindle.Content.Scenes;

/// <summary>The choices of what is placed in the scenes.</summary>
public sealed record GameSetup
{
    private readonly IReadOnlyList<World>? _worlds;

    public CharacterKind Character { get; init; } = Roster.Default;

    /// <summary>The character's own, unless others are chosen.</summary>
    public IReadOnlyList<World> Worlds { get => _worlds ?? Character.Worlds; init => _worlds = value; }
    public IPublisher Publisher { get; init; } = new NoPublisher();

    /// <summary>Without them nothing leaves the machine.</summary>
    public AnalyticsSettings? Analytics { get; init; }

    /// <summary>Places the simulator, its overlay and the hotkeys.</summary>
    public bool Designer { get; init; }

    public string ScreenshotFolder { get; init; } = "screenshots";

    /// <summary>An export of progression points to show on the course.</summary>
    public string? ProgressionFile { get; init; }

    /// <summary>The game's scenes and resources. A host adds its devices with <c>with</c>.</summary>
    public RuntimeOptions ToRuntimeOptions() => new()
    {
        Scenes =
        [
            new SceneDefinition(StartupScene.Name, () => StartupScene.Build(this)),
            new SceneDefinition(GameScene.Name, () => GameScene.Build(this)),
        ],
        PackedText = PackedResources.Text,
    };
}
