/*
 * Turns a click on an upgrade card into a purchase attempt and its feedback. Each handler asks the
 * game manager to upgrade: a refusal punches the cost text and goes to Refuse, a success punches
 * the button and goes to Confirm, and both refresh labels and counters. The launch and character
 * handlers also hand the new level to StepTierIfDue, which may start a camera sequence. SetUpCards
 * must run before any punch, since the punches rely on the scales it records.
 */
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Feedback;

namespace Quindle.Game.Interface;

// How the four upgrade cards answer a click.
public sealed partial class UIManager
{
    public Button? launchUpgradeBtn;
    public Button? characterUpgradeBtn;
    public Button? coinValUpgradeBtn;
    public Button? boosterUpgradeBtn;

    /// <summary>For the launch, character and coin-value cards, in that order.</summary>
    public ParticleBurst?[] upgradePS_UI = [];

    /// <summary>As a fraction of the scale.</summary>
    public float punchScaleStrength = 0.2f;

    public float punchScaleDuration = 0.25f;

    /// <summary>
    /// The resting sizes of buttons and cost texts. Punches start from these and not from the
    /// current scale, which may be in the middle of a punch.
    /// </summary>
    private Vector3 launchBtnOriginalScale, characterBtnOriginalScale, coinValBtnOriginalScale, boosterBtnOriginalScale;
    private Vector3 launchCostOriginalScale, characterCostOriginalScale, coinValCostOriginalScale, boosterCostOriginalScale;

    /// <summary>
    /// A part that isn't assigned counts as scale one, so setting up needs no separate null checks.
    /// </summary>
    private static Vector3 ScaleOf(Component? part) => part?.Transform.LocalScale ?? Vector3.One;

    private void SetUpCards()
    {
        // The handlers are attached here once, so a second call would make one click buy twice.
        launchUpgradeBtn?.Clicked += OnUpgradeLaunch;
        characterUpgradeBtn?.Clicked += OnUpgradeCharacter;
        coinValUpgradeBtn?.Clicked += OnUpgradeCoinVal;
        boosterUpgradeBtn?.Clicked += OnUpgradeBooster;

        (launchBtnOriginalScale, launchCostOriginalScale) = (ScaleOf(launchUpgradeBtn), ScaleOf(launchCostText));
        (characterBtnOriginalScale, characterCostOriginalScale) = (ScaleOf(characterUpgradeBtn), ScaleOf(characterCostText));
        (coinValBtnOriginalScale, coinValCostOriginalScale) = (ScaleOf(coinValUpgradeBtn), ScaleOf(coinValCostText));
        (boosterBtnOriginalScale, boosterCostOriginalScale) = (ScaleOf(boosterUpgradeBtn), ScaleOf(boosterCostText));
    }

    private void OnUpgradeLaunch()
    {
        // A tier step may still be owed while the sequence plays, and StepTierIfDue would
        // overwrite it. Clicks are therefore ignored until the sequence ends.
        if (_isUpgradeSequencePlaying || Game is not { } game)
            return;

        // The level goes in by reference, so the field read for StepTierIfDue below is the one
        // TryUpgrade worked on.
        if (!game.TryUpgrade(ref game.launchPowerLevel))
        {
            Refuse(launchCostText, launchCostOriginalScale);
            return;
        }

        upgradePS_UI.ElementAtOrDefault(0)?.Play();
        PunchUpgradeButton(launchUpgradeBtn?.Transform, launchBtnOriginalScale);
        // The rope method is chained behind the tier's own Upgrade, so it runs when the new tier
        // is already in place, whether at once or after the camera's journey.
        StepTierIfDue(
            game.launchPowerLevel, launchUpgradableObject, launchUpgradeCameraTarget, ApplyLaunchRopeVisualAfterTierStep);
        Confirm();
    }

    private void OnUpgradeCharacter()
    {
        if (_isUpgradeSequencePlaying || Game is not { } game)
            return;

        if (!game.TryUpgrade(ref game.characterLevel))
        {
            Refuse(characterCostText, characterCostOriginalScale);
            return;
        }

        upgradePS_UI.ElementAtOrDefault(1)?.Play();
        PunchUpgradeButton(characterUpgradeBtn?.Transform, characterBtnOriginalScale);
        StepTierIfDue(game.characterLevel, characterUpgradableObject, characterUpgradeCameraTarget);
        Confirm();
    }

    private void OnUpgradeCoinVal()
    {
        // Coin value has no tier to step, so this handler doesn't look at the sequence flag. The
        // booster's handler is the same in this.
        if (Game is not { } game)
            return;

        if (!game.TryUpgradeCoinValue())
        {
            Refuse(coinValCostText, coinValCostOriginalScale);
            return;
        }

        upgradePS_UI.ElementAtOrDefault(2)?.Play();
        PunchUpgradeButton(coinValUpgradeBtn?.Transform, coinValBtnOriginalScale);
        Confirm();
    }

    private void OnUpgradeBooster()
    {
        if (Game is not { } game)
            return;

        if (!game.TryUpgradeBooster())
        {
            Refuse(boosterCostText, boosterCostOriginalScale);
            return;
        }

        // The booster has no entry in upgradePS_UI, so its button answers with the punch alone.
        PunchUpgradeButton(boosterUpgradeBtn?.Transform, boosterBtnOriginalScale);
        Confirm();
    }

    private void Confirm()
    {
        AudioManager.Instance?.PlayUpgrade();
        VibrationManager.Instance?.NotifyUpgradeSuccess();
        // The labels and counters are read again only after the purchase, so they show the new
        // level, price and balance.
        UpdateUpgradeLabels();
        RefreshCurrencyUIForCurrentState();
    }

    private void Refuse(Label? costText, Vector3 scale)
    {
        PunchCostText(costText, scale);
        AudioManager.Instance?.PlayUpgradeDenied();
        VibrationManager.Instance?.NotifyUpgradeDenied();
        UpdateUpgradeLabels();
        RefreshCurrencyUIForCurrentState();
    }

    private void PunchCostText(Label? costText, Vector3 scale) => PunchUpgradeButton(costText?.Transform, scale);

    // Always from the recorded scale and back to it, so that rapid clicks never make it drift.
    private void PunchUpgradeButton(Transform? buttonTransform, Vector3 scale)
    {
        if (buttonTransform is null)
            return;

        // A click during a punch ends that punch first, so two tweens never pull at the same
        // scale.
        Tweens.KillAll(buttonTransform.Owner, complete: true);
        buttonTransform.LocalScale = scale;
        // The last write puts the exact recorded scale back, whatever small remainder the punch
        // leaves.
        buttonTransform.PunchScale(new Vector3(punchScaleStrength), punchScaleDuration, vibrato: 1)
            .OnComplete(() => buttonTransform.LocalScale = scale);
    }
}
