/*
 * Builds one catalogue and hands the same instance to the selection provider, the binding and the
 * shop screen, so all three work from the same looks.
 */
using Quindle.Content.Characters;
using Quindle.Content.Screens;
using Quindle.Engine.Interface;
using Quindle.Game.Flow;
using Quindle.Game.Looks;

namespace Quindle.Content.Looks;

/// <summary>Joins the catalogue, its shop and the character that wears what is bought there.</summary>
internal static class LooksRig
{
    public static void Build(GameManager game, CharacterKind kind, CharacterModel wearer, Element menuSlot)
    {
        CharacterDatabase catalogue = LookCatalogue.For(kind);
        // Set before the binding exists, because its OnStart asks the game to enable the current
        // customization.
        game.characterCustomizations = [.. wearer.Looks];

        var owner = new SceneObject("Looks");
        owner.Add(new CharacterSelectionProvider { database = catalogue });
        owner.Add(new LookBinding(game, catalogue));
        LooksShopScreen.Build(menuSlot, catalogue);
    }
}
