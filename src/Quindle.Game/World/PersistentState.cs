/*
 * Saves whether an object is used up, and its health, as JSON in the preferences. OnCreate builds
 * the key, loads the record and switches off an object that was already used. Use, TakeDamage,
 * Heal and ResetState change the two fields and save at once, and disabling or destroying the
 * object saves again.
 */
using Quindle.Engine.Storage;

namespace Quindle.Game.World;

/// <summary>Remembers across restarts whether its object is used up, under a key made of its place in the scene.</summary>
public sealed class PersistentState : Component
{
    private const float DefaultMaxHealth = 100f;

    public bool useHealth = true;
    public float maxHealth = DefaultMaxHealth;

    /// <summary><see cref="Use"/> leaves the object switched on.</summary>
    public bool doNotDisable;

    private bool _isUsed;
    private float _currentHealth;

    public string UniqueId { get; private set; } = "";
    public bool IsUsed => _isUsed;
    public float CurrentHealth => _currentHealth;
    public bool UseHealth => useHealth;

    /// <summary>
    /// Also the ceiling when loading, so an object without health loads 0.
    /// </summary>
    private float FullHealth => useHealth ? MaxHealth : 0f;

    /// <summary>
    /// A negative or NaN maximum falls back to 100, while 0 is accepted.
    /// </summary>
    private float MaxHealth => maxHealth >= 0f ? maxHealth : DefaultMaxHealth;

    public void Use()
    {
        if (_isUsed)
            return;

        // Set before the object is switched off, because OnDisabled saves and must already see it
        // as used.
        _isUsed = true;
        if (!doNotDisable)
            Owner.Active = false;
        SaveState();
    }

    /// <summary>Returns the health actually taken. Losing the last of it uses the object up.</summary>
    public float TakeDamage(float amount)
    {
        if (!useHealth || _isUsed)
            return 0f;

        // Caps the loss at what is left: 30 damage at 20 health takes and returns 20.
        float taken = MathF.Min(amount, _currentHealth);
        _currentHealth -= taken;
        if (_currentHealth <= 0f)
        {
            _isUsed = true;
            Owner.Active = false;
        }

        SaveState();
        return taken;
    }

    public void Heal(float amount)
    {
        if (!useHealth || _isUsed)
            return;

        _currentHealth = MathF.Min(_currentHealth + amount, MaxHealth);
        SaveState();
    }

    /// <summary>
    /// Brings back a used object too, which Heal refuses to do.
    /// </summary>
    public void ResetState()
    {
        (_isUsed, _currentHealth) = (false, FullHealth);
        Owner.Active = true;
        SaveState();
    }

    protected override void OnCreate()
    {
        // Has to precede LoadState, which works out full health from useHealth.
        if (Owner.Get<Collectable>() is { persistent: true })
            useHealth = false;

        // Built once, so later renaming or moving in the hierarchy doesn't change the key during
        // play.
        UniqueId = GetStableHierarchyKey();
        if (useHealth && !(maxHealth >= 0f))
            Log.Warning($"PersistentState: {Owner.Path} has a maxHealth below 0; using {DefaultMaxHealth}.");
        LoadState();
        if (_isUsed)
            Owner.Active = false;
    }

    protected override void OnDisabled() => SaveState();

    protected override void OnDestroyed() => SaveState();

    /// <summary>
    /// Gives paths such as World/2_Props/0_Crate. The sibling index tells objects of the same name
    /// apart, but reordering or renaming them in the scene gives a new key, and the old record is
    /// no longer found.
    /// </summary>
    private static string GetHierarchyPath(Transform t) => t.Parent is null
        ? NameOr(t.Owner.Name, "Root")
        : $"{GetHierarchyPath(t.Parent)}/{t.SiblingIndex}_{NameOr(t.Owner.Name, "Unnamed")}";

    private static string NameOr(string name, string fallback) => name.Length > 0 ? name : fallback;

    private string GetStableHierarchyKey() => $"PersistentState_{NameOr(Scene.Name, "Unknown")}_{GetHierarchyPath(Transform)}";

    private void LoadState()
    {
        PersistentStateData? stored = Preferences.Has(UniqueId)
            ? Json.Read(Preferences.GetString(UniqueId), WorldJson.Default.PersistentStateData)
            : null;
        _isUsed = stored?.used ?? false;
        // No record means full health. A stored 80 becomes 50 if the maximum is now 50.
        _currentHealth = Math.Clamp(stored?.health ?? FullHealth, 0f, FullHealth);
    }

    private void SaveState()
    {
        var record = new PersistentStateData(_isUsed, useHealth ? _currentHealth : 0f);
        Preferences.SetString(UniqueId, Json.Write(record, WorldJson.Default.PersistentStateData));
        Preferences.Flush();
    }

    /// <summary>The stored record. The names are the keys of its JSON.</summary>
    internal sealed record PersistentStateData(bool used, float health);
}
