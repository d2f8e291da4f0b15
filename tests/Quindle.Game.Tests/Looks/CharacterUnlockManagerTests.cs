/*
 * Tests which looks a player owns and wears, and how one is bought. Catalogue makes three looks,
 * a, b and c, of which the given letters are free. CharacterUnlockManager is static and keeps its
 * state in the running game, so each test starts a runtime before calling it.
 */
using Quindle.Game.Looks;
using Quindle.Game.Tests.Flow;

namespace Quindle.Game.Tests.Looks;

public sealed class CharacterUnlockManagerTests
{
    /// <summary>
    /// With no free look, nothing is owned, yet the first of the catalogue is worn. With b and c
    /// free, b is worn.
    /// </summary>
    [Theory]
    [InlineData("", "", "a")]
    [InlineData("bc", "bc", "b")]
    public void A_new_save_owns_the_free_looks_and_wears_the_first_until_it_is_reset(string free, string owned, string worn)
    {
        using var game = new GameRuntime();
        CharacterDatabase catalogue = Catalogue(free);
        (string, string) Stored() => (
            string.Concat(catalogue.characters.Select(look => look.characterId).Where(CharacterUnlockManager.IsUnlocked)),
            CharacterUnlockManager.GetSelectedCharacterId());

        CharacterUnlockManager.InitializeDefaults(catalogue);
        Assert.Equal((owned, worn), Stored());

        CharacterUnlockManager.ResetAll(catalogue);
        Assert.Equal(("", ""), Stored());
    }

    /// <summary>
    /// Look 0 has no price, look 1 is refused the second time, and index 3 lies past the end. Only
    /// one payment of 5 leaves the 20 starting coins.
    /// </summary>
    [Fact]
    public void A_look_is_paid_for_once_and_one_without_a_price_is_not_for_sale()
    {
        using var play = new Managers();
        CharacterDatabase catalogue = Catalogue(free: "");
        catalogue.characters[1].cost = 5;
        bool Buy(int index) => CharacterUnlockManager.TryPurchase(catalogue, catalogue.GetCharacterByIndex(index));

        Assert.Equal([false, true, false, false], [Buy(0), Buy(1), Buy(1), Buy(3)]);
        Assert.Equal(15, play.Wallet.totalCoins);
    }

    private static CharacterDatabase Catalogue(string free) => new()
    {
        characters = [.. "abc".Select(id => new CharacterData { characterId = $"{id}", startsUnlocked = free.Contains(id) })],
    };
}
