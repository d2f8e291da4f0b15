/*
 * Keeps a tier number in the preferences and switches scene objects to match it. Creation loads
 * the number, while a change stores it first; both end by turning the tiers' members off and the
 * current tier's on.
 */
using Quindle.Engine.Graphics;

namespace Quindle.Game.World;

/// <summary>Shows one of an upgrade's tiers, and remembers which across restarts.</summary>
public sealed class UpgradableController : Component
{
    /// <summary>Where the tier is stored. Give each object its own.</summary>
    public string key = "Upgradable";

    public List<UpgradeTierObjects> upgradeTiers = [];
    public List<ParticleEmitter> UpgradePS = [];

    private int _currentIndex;

    /// <summary>
    /// Clamped again on reading, since the public list of tiers may have changed since the index
    /// was set.
    /// </summary>
    public int CurrentIndex => GetClampedIndex(_currentIndex);

    /// <summary>−1 without tiers.</summary>
    public int MaxIndex => TierCount - 1;

    private int TierCount => upgradeTiers.Count;

    public int GetCurrentIndex() => CurrentIndex;

    /// <summary>The last tier stays as it is, but still celebrates.</summary>
    public void Upgrade()
    {
        if (TierCount == 0)
            return;

        // With three tiers, 2 + 1 is clamped back to 2, so the last tier is stored and shown
        // again.
        SetCurrentIndex(_currentIndex + 1);
        foreach (ParticleEmitter effect in UpgradePS)
            effect.Play();
    }

    public void SetCurrentIndex(int index)
    {
        _currentIndex = GetClampedIndex(index);
        Preferences.SetInt(key, _currentIndex);
        Preferences.Flush();
        ApplyCurrentUpgrade();
    }

    protected override void OnCreate() => LoadAndApply();

    /// <summary>
    /// Without tiers MaxIndex is −1; the inner Max makes the range 0 to 0, as Clamp throws when its
    /// upper bound is below its lower.
    /// </summary>
    private int GetClampedIndex(int index) => Math.Clamp(index, 0, Math.Max(MaxIndex, 0));

    private void LoadAndApply()
    {
        _currentIndex = GetClampedIndex(Preferences.GetInt(key));
        ApplyCurrentUpgrade();
    }

    private void ApplyCurrentUpgrade()
    {
        // Off before on, so that an object listed in several tiers ends up active if the current
        // one has it.
        DisableAllTierMembers();
        if (TierCount == 0)
            return;

        foreach (SceneObject member in upgradeTiers[CurrentIndex].members)
            member.Active = true;
    }

    private void DisableAllTierMembers()
    {
        foreach (SceneObject member in upgradeTiers.SelectMany(tier => tier.members))
            member.Active = false;
    }
}
