/*
 * Opens features by the number of launches, and keeps the one-time gift and the booster hint, all
 * remembered in the preferences. On start the gift runs before the menu's offers, so its coins are
 * in the wallet when the upgrade hints are weighed against prices. At a launch the count goes up
 * before the flight and the menu are prepared, so both see the new number. The booster hint runs
 * apart from the count: the first secondary diamond starts it and a booster purchase completes it.
 */
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Interface;

namespace Quindle.Game.Flow;

public sealed partial class GameManager
{
    public const string LaunchCountKey = "launchedLevel";
    public const string GiftGivenKey = "veryFirstTime";
    public const string BoosterHintSeenKey = "BoostUpgradeFTUE_Seen";
    public const string BoosterHintActiveKey = "BoostUpgradeFTUE_Active";
    public const string BoosterHintCompletedKey = "BoostUpgradeFTUE_Completed";

    private const int GiftCoins = 20;
    private const float GiftRedrawSeconds = 0.2f;
    private const int FirstLaunchWithBoost = 8;
    private const int FirstLaunchWithBoosterCard = 10;
    private const int FirstLaunchWithChest = 12;

    /// <summary>The hints for steering, the boost, the launch-power card and the character card, in that order.</summary>
    public List<SceneObject?> onboardingOBJs = [];

    /// <summary>The launches of all time.</summary>
    public int LaunchCount => Preferences.GetInt(LaunchCountKey);

    /// <summary>
    /// A list shorter than four gives null for the missing hints, and the uses below skip a null.
    /// </summary>
    private SceneObject? FlightHint => onboardingOBJs.ElementAtOrDefault(0);
    private SceneObject? BoostHint => onboardingOBJs.ElementAtOrDefault(1);
    private SceneObject? LaunchUpgradeHint => onboardingOBJs.ElementAtOrDefault(2);
    private SceneObject? CharacterUpgradeHint => onboardingOBJs.ElementAtOrDefault(3);

    /// <summary>The gift of the very first start.</summary>
    public void FTUEPreparation()
    {
        if (Preferences.GetInt(GiftGivenKey) == 1)
            return;

        // From here on a later start returns above, so the gift comes once.
        Preferences.SetInt(GiftGivenKey, 1);
        After(GiftRedrawSeconds, UpdateCoins);
        Wallet?.AddCoins(GiftCoins);
        Wallet?.SaveProgress();
        UpdateCoins();
    }

    /// <summary>What the menu offers after this many launches.</summary>
    public void HomePrepareOnboarding()
    {
        UIManager.Instance?.boosterUpgradeBtn?.Owner.Active = LaunchCount >= FirstLaunchWithBoosterCard;
        UIManager.Instance?.treasureChestCard?.Active = LaunchCount >= FirstLaunchWithChest;
        if (LaunchCount is 2 or 3)
        {
            // Without a wallet the comparison with null is false, so the hint goes off.
            LaunchUpgradeHint?.Active = Wallet?.totalCoins >= GetUpgradeCost(launchPowerLevel);
            CharacterUpgradeHint?.Active = Wallet?.totalCoins >= GetUpgradeCost(characterLevel);
        }
    }

    /// <summary>What a flight offers after this many launches.</summary>
    public void PrepareOnboarding()
    {
        // The boost button opens at launch 8, and its hint follows at 9 and 10. Other launches
        // give null, which switches nothing off.
        SceneObject? hint = LaunchCount switch
        {
            5 or 6 => FlightHint,
            9 or 10 => BoostHint,
            _ => null,
        };
        hint?.Active = true;
        ResetOnboardingTweensAndCanvasGroups(hint);
        UIManager.Instance?.boostBtn?.Owner.Active = LaunchCount >= FirstLaunchWithBoost;
    }

    public void DisableBoostTutorial() => BoostHint?.Active = false;

    public void DisableOnboardingUpgrades()
    {
        LaunchUpgradeHint?.Active = false;
        CharacterUpgradeHint?.Active = false;
    }

    /// <summary>Makes a hint fade in from nothing, even one that is still on from the last flight.</summary>
    private static void ResetOnboardingTweensAndCanvasGroups(SceneObject? root)
    {
        if (root is null)
            return;

        List<SceneTween> tweens = [.. root.AllBelow<SceneTween>(includeInactive: true).Where(tween => tween.Enabled)];
        // Opacity is zeroed between rewinding and playing, so the tweens begin from nothing,
        // whatever the rewinding left.
        tweens.ForEach(tween => tween.Rewind());
        foreach (OpacityGroup group in root.AllBelow<OpacityGroup>(includeInactive: true))
            group.Opacity = 0f;
        tweens.ForEach(tween => tween.Play());
    }

    private static void UpdateCoins() => UIManager.Instance?.RefreshCurrencyUIForCurrentState();

    /// <summary>
    /// Adding 1L makes the sum a long, and the saturating conversion holds it at int.MaxValue. A
    /// plain int would wrap to a negative count, below all the thresholds.
    /// </summary>
    private void CountLaunch() => Preferences.SetInt(LaunchCountKey, int.CreateSaturating(LaunchCount + 1L));

    private void StartBoosterHint()
    {
        if (Preferences.GetInt(BoosterHintCompletedKey) != 0 || Preferences.GetInt(BoosterHintSeenKey) != 0)
            return;

        Preferences.SetInt(BoosterHintSeenKey, 1);
        Preferences.SetInt(BoosterHintActiveKey, 1);
        Preferences.Flush();
        UIManager.Instance?.RefreshBoostUpgradeFtue();
    }

    private void CompleteBoosterHint()
    {
        // Booster purchases call this each time, but once the hint is completed they write
        // nothing.
        if (Preferences.GetInt(BoosterHintActiveKey) != 1)
            return;

        Preferences.SetInt(BoosterHintActiveKey, 0);
        Preferences.SetInt(BoosterHintCompletedKey, 1);
        Preferences.Flush();
        UIManager.Instance?.RefreshBoostUpgradeFtue();
    }
}
