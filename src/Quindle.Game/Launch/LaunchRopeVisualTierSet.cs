/*
 * Copies one entry of a list of looks to the rope, chosen by the index of the tier source. It
 * applies the current tier on start; after a later tier change ApplyForCurrentTier has to be
 * called again, since nothing here watches the source.
 */
using Quindle.Game.World;

namespace Quindle.Game.Launch;

/// <summary>Gives the band the look of the slingshot's current tier.</summary>
public sealed class LaunchRopeVisualTierSet : Component
{
    public UpgradableController? tierSource;
    public RopeMesh? rope;
    public List<LaunchRopeVisualTierData> tiers = [];

    public int TierCount => tiers.Count;
    public RopeMesh? Rope => rope;

    /// <summary>
    /// Without a source the first look is used.
    /// </summary>
    private int CurrentIndex => tierSource?.CurrentIndex ?? 0;

    public void ApplyForCurrentTier() => ApplyTierIndex(CurrentIndex);

    public void ApplyTierIndex(int visualIndex)
    {
        if (rope is null || TierAt(visualIndex) is not { } tier)
            return;

        rope.SetCrossSectionVisuals(
            tier.crossSection, tier.radius, tier.rectangleWidth, tier.rectangleHeight, tier.circleSegments);
        rope.SetSharedMaterial(tier.material);
    }

    public string GetTierLabel(int visualIndex) => TierAt(visualIndex)?.tierLabel ?? "";

    public string GetDescription(int visualIndex) => TierAt(visualIndex)?.description ?? "";

    public string GetTierLabelForCurrentTier() => GetTierLabel(CurrentIndex);

    public string GetDescriptionForCurrentTier() => GetDescription(CurrentIndex);

    protected override void OnStart() => ApplyForCurrentTier();

    /// <summary>
    /// With three tiers, index 5 gives the last and -1 the first. An empty list gives null, which
    /// the callers turn into no change or an empty text.
    /// </summary>
    private LaunchRopeVisualTierData? TierAt(int index) => tiers.Count == 0 ? null : tiers[Math.Clamp(index, 0, tiers.Count - 1)];
}
