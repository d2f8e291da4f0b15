using Quindle.Content.Characters;
using Quindle.Content.Resources;
using Quindle.Content.Worlds;

namespace Quindle.Content.Scenes;

/// <summary>The choices of what is placed in the scenes.</summary>
public sealed record GameSetup
{
    public CharacterKind Character { get; init; } = Roster.Default;
    public IReadOnlyList<World> Worlds { get; init; } = World.All;

    /// <summary>The game's scenes and resources. A host adds its devices with <c>with</c>.</summary>
    public RuntimeOptions ToRuntimeOptions() => new()
    {
        Scenes = [new SceneDefinition(GameScene.Name, () => GameScene.Build(this))],
        PackedText = PackedResources.Text,
    };
}
