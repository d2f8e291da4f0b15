using Quindle.Engine.Interface;
using Quindle.Game.Economy;

namespace Quindle.Game.Looks;

/// <summary>The catalogue of looks. Its order is the shop's, and that of the look objects on the character.</summary>
public sealed class CharacterDatabase
{
    private const int IdLength = 8;

    public Sprite? currencyIcon;
    public CharacterShopCurrency shopCurrency;
    public List<CharacterData> characters = [];

    /// <summary>For whoever authors a new look.</summary>
    public static string GenerateUniqueId() => Guid.NewGuid().ToString("N")[..IdLength];

    public CharacterData? GetCharacterById(string id) => GetCharacterByIndex(GetCharacterIndex(id));

    public CharacterData? GetCharacterByIndex(int index) => characters.ElementAtOrDefault(index);

    /// <summary>−1 for a look that isn't in the catalogue.</summary>
    public int GetCharacterIndex(string characterId) => characters.FindIndex(look => look.characterId == characterId);

    public CharacterData? GetDefaultCharacter() => characters.Find(look => look.startsUnlocked) ?? characters.FirstOrDefault();
}
