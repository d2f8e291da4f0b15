using Quindle.Game.Flow;
using Quindle.Game.Looks;

namespace Quindle.Content.Looks;

/// <summary>Keeps the character in the selected look, from the start and whether or not the shop is ever opened.</summary>
internal sealed class LookBinding(GameManager game, CharacterDatabase catalogue) : Component
{
    protected override void OnStart()
    {
        CharacterUnlockManager.InitializeDefaults(catalogue);
        CharacterSelectionProvider.OnSelectionChanged += Wear;
        game.EnableCurrentCustomization();
    }

    protected override void OnDestroyed() => CharacterSelectionProvider.OnSelectionChanged -= Wear;

    private void Wear(int lookIndex) => game.EnableCurrentCustomization();
}
