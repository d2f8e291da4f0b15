using Quindle.Game.Looks;

namespace Quindle.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>One object for each look, in the catalogue's order.</summary>
    public List<SceneObject?> characterCustomizations = [];

    public int GetCurrentCustomizationIndex() => CharacterSelectionProvider.SelectedIndex;

    /// <summary>Puts the selected look on the character. It is the scene that calls this.</summary>
    public void EnableCurrentCustomization() => CharacterSelectionProvider.ActivateByIndex(characterCustomizations);
}
