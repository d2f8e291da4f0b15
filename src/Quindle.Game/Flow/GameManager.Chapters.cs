using Quindle.Game.Interface;
using Quindle.Game.Launch;
using Quindle.Game.World;

namespace Quindle.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>One for each world, in chapter order.</summary>
    public List<SceneObject?> worldMapRoots = [];

    /// <summary>The opening of the first world. It lies under that world's root, and so comes and goes with it.</summary>
    public SceneObject? beginningPartWorld1;

    private bool _pendingMapChapterCompletion;

    public int CurrentWorldIndex { get; private set; }

    /// <summary>The length of the map in metres.</summary>
    public float totalDistance { get; private set; }

    public bool HasPendingMapChapterCompletion => _pendingMapChapterCompletion;

    // A stored index may lie past the last world.
    private int ShownWorldIndex => CurrentWorldIndex % worldMapRoots.Count;

    public void RegisterMapEnd(float distanceFromOrigin) => totalDistance = distanceFromOrigin;

    /// <summary>The chapter ends on the way back to the menu, and is not saved before that.</summary>
    public void QueueMapChapterCompletionAfterRun() => _pendingMapChapterCompletion = true;

    public void ApplyActiveWorldMaps()
    {
        if (worldMapRoots.Count == 0)
            return;

        // The old world goes first, so that the new one never finds two grounds or two skies.
        SceneObject? shown = worldMapRoots[ShownWorldIndex];
        foreach (SceneObject? root in worldMapRoots.Where(root => root != shown))
            root?.Active = false;
        shown?.Active = true;
        ReportWorld();
    }

    private void WinningABTests() => beginningPartWorld1?.Active = true;

    private void ApplyMapChapterProgressionAfterMapComplete()
    {
        boosterLevel = launchPowerLevel = characterLevel = 1;
        bestDistance = 0f;

        if (Wallet is { } wallet)
        {
            wallet.ResetTotalCoinsOnly();
            wallet.coinValueLevel = 1;
            wallet.SaveProgress();
        }

        ResetVisualsHudAndFlagsForNewMapChapter();
        if (worldMapRoots.Count > 0)
        {
            CurrentWorldIndex = (ShownWorldIndex + 1) % worldMapRoots.Count;
            ApplyActiveWorldMaps();
        }

        SaveProgress();
        RemoveSphere.ResetGrass();
        UpdateCoins();
    }

    private void ResetVisualsHudAndFlagsForNewMapChapter()
    {
        foreach (UpgradableController tiers in Scene.All<UpgradableController>(includeInactive: true).ToList())
            tiers.SetCurrentIndex(0);
        foreach (LaunchRopeVisualTierSet ropes in Scene.All<LaunchRopeVisualTierSet>(includeInactive: true))
            ropes.ApplyForCurrentTier();

        Scene.Find<FlagManager>()?.ResetFurthestProgressForNewMap();
        UIManager.Instance?.ResetDistanceHudForNewMapChapter();
        UIManager.Instance?.RefreshLaunchRopeVisualsFromCurrentTier();
    }
}
