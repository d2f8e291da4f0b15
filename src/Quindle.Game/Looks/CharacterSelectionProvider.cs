namespace Quindle.Game.Looks;

/// <summary>Turns the stored selection into an index of the catalogue. A second copy destroys itself.</summary>
public sealed class CharacterSelectionProvider : Component
{
    public CharacterDatabase? database;

    /// <summary>With the new <see cref="SelectedIndex"/>.</summary>
    public static event Action<int> OnSelectionChanged
    {
        add => (PerGame<Listeners>.Value ??= new Listeners()).SelectionChanged += value;
        remove => PerGame<Listeners>.Value?.SelectionChanged -= value;
    }

    /// <summary>−1 without a catalogue, or when the stored look isn't in it.</summary>
    public static int SelectedIndex =>
        _instance?.database?.GetCharacterIndex(CharacterUnlockManager.GetSelectedCharacterId()) ?? -1;

    public static CharacterData? SelectedCharacter => _instance?.database?.GetCharacterByIndex(SelectedIndex);

    private static CharacterSelectionProvider? _instance => PerGame<CharacterSelectionProvider>.Value;

    /// <summary>Leaves only the object at <see cref="SelectedIndex"/> on.</summary>
    public static void ActivateByIndex(IReadOnlyList<SceneObject?> objects)
    {
        int selected = SelectedIndex;
        for (int i = 0; i < objects.Count; i++)
            objects[i]?.Active = i == selected;
    }

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Owner.Destroy();
            return;
        }

        PerGame<CharacterSelectionProvider>.Value = this;
        CharacterUnlockManager.OnCharacterSelected += HandleSelectionChanged;
    }

    protected override void OnDestroyed() => CharacterUnlockManager.OnCharacterSelected -= HandleSelectionChanged;

    private void HandleSelectionChanged(string characterId)
    {
        if (database is not null)
            PerGame<Listeners>.Value?.SelectionChanged?.Invoke(database.GetCharacterIndex(characterId));
    }

    private sealed class Listeners
    {
        public Action<int>? SelectionChanged { get; set; }
    }
}
