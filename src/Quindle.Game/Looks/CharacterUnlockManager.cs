using Quindle.Engine.Storage;
using Quindle.Game.Economy;

namespace Quindle.Game.Looks;

/// <summary>Which looks the player owns and which is chosen. All of it lives in the preferences.</summary>
public static class CharacterUnlockManager
{
    public const string UnlockedPrefix = "CharCustom_Unlocked_";
    public const string SelectedKey = "CharCustom_Selected";

    /// <summary>With the look's id.</summary>
    public static event Action<string> OnCharacterUnlocked
    {
        add => (PerGame<Listeners>.Value ??= new Listeners()).Unlocked += value;
        remove => PerGame<Listeners>.Value?.Unlocked -= value;
    }

    /// <summary>With the look's id, even if it was selected already.</summary>
    public static event Action<string> OnCharacterSelected
    {
        add => (PerGame<Listeners>.Value ??= new Listeners()).Selected += value;
        remove => PerGame<Listeners>.Value?.Selected -= value;
    }

    private static PreferenceStore Preferences => GameRuntime.Current.Preferences;

    public static bool IsUnlocked(string characterId) => Preferences.GetInt(UnlockedPrefix + characterId) == 1;

    public static void SetUnlocked(string characterId, bool unlocked)
    {
        Preferences.SetInt(UnlockedPrefix + characterId, unlocked ? 1 : 0);
        Preferences.Flush();
        if (unlocked)
            PerGame<Listeners>.Value?.Unlocked?.Invoke(characterId);
    }

    /// <summary>Empty when none is selected.</summary>
    public static string GetSelectedCharacterId() => Preferences.GetString(SelectedKey);

    public static void SetSelectedCharacterId(string characterId)
    {
        Preferences.SetString(SelectedKey, characterId);
        Preferences.Flush();
        PerGame<Listeners>.Value?.Selected?.Invoke(characterId);
    }

    /// <summary>Gives a new save its free looks and a selection. One that has left the catalogue stays as it is.</summary>
    public static void InitializeDefaults(CharacterDatabase database)
    {
        foreach (CharacterData look in database.characters)
        {
            if (look.startsUnlocked && !IsUnlocked(look.characterId))
                SetUnlocked(look.characterId, true);
        }

        if (GetSelectedCharacterId() == "" && database.GetDefaultCharacter() is { } first)
            SetSelectedCharacterId(first.characterId);
    }

    /// <summary>Pays for the look and unlocks it, but doesn't select it.</summary>
    public static bool TryPurchase(CharacterDatabase? database, CharacterData? character)
    {
        if (database is null || character is null || IsUnlocked(character.characterId))
            return false;
        if (CurrencyManager.Instance?.TrySpend(database.shopCurrency, character.cost) is not true)
            return false;

        SetUnlocked(character.characterId, true);
        return true;
    }

    public static void ResetAll(CharacterDatabase database)
    {
        foreach (CharacterData look in database.characters)
            Preferences.Delete(UnlockedPrefix + look.characterId);
        Preferences.Delete(SelectedKey);
        Preferences.Flush();
    }

    private sealed class Listeners
    {
        public Action<string>? Unlocked { get; set; }
        public Action<string>? Selected { get; set; }
    }
}
