using Quindle.Content.Characters;
using Quindle.Content.Icons;
using Quindle.Game.Economy;
using Quindle.Game.Looks;

namespace Quindle.Content.Looks;

/// <summary>What the shop sells: every look, previewed on the character that is being played.</summary>
internal static class LookCatalogue
{
    private static readonly Vector2 ThumbnailSize = new(252f);

    /// <summary>
    /// Diamonds, in the order of <see cref="Look.All"/>. The first takes about five runs, and the last three chapters.
    /// </summary>
    private static readonly int[] Prices = [0, 100, 600, 2500, 8000, 15000, 25000, 35000];

    public static CharacterDatabase For(CharacterKind kind) => new()
    {
        currencyIcon = Treasure.Diamond,
        shopCurrency = CharacterShopCurrency.Diamonds,
        characters =
        [
            .. Look.All.Select((look, index) => new CharacterData
            {
                characterId = look.Id,
                characterName = look.Name,
                description = look.Description,
                thumbnail = Studio.Film(ThumbnailSize),
                modelTemplate = () => Mannequin.Build(kind, index),
                cost = Prices[index],
                startsUnlocked = Prices[index] == 0,
            }),
        ],
    };
}
