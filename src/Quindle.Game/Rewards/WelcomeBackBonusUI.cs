/*
 * Shows a bonus, animates it and reports the claim. Show fills in the texts, activates the panels
 * and starts one tween sequence, whose end makes the button clickable. A click and RequestClaim
 * both end in HandleClaimClicked, which hides the pop-up and then raises ClaimRequested, where
 * WelcomeBackBonusManager books the coins. The running sequence is killed before another starts
 * and before the pop-up hides, so that two never write to the same elements.
 */
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;

namespace Quindle.Game.Rewards;

/// <summary>The pop-up of the welcome-back bonus. It plays in real time, and stores and pays nothing itself.</summary>
public sealed class WelcomeBackBonusUI : Component
{
    /// <summary>The hero icon's scale at rest.</summary>
    public static readonly Vector3 originalHeroSize = new(0.5f);

    public SceneObject? rootPanel;
    public SceneObject? overlay;
    public Label? titleText;
    public Label? subtitleText;
    public Label? timeAwayText;
    public Label? rewardText;
    public Label? claimButtonLabel;
    public Button? claimButton;
    public Element? heroIconRect;
    public Element? claimButtonRect;
    public OpacityGroup? claimButtonCanvasGroup;
    public float heroPopDuration = 0.38f;
    public float coinCountDuration = 1f;
    public float claimButtonPopDuration = 0.3f;

    private Tween? _activeSequence;
    /// <summary>
    /// Null until the first Show, which is how OnCreate tells a pop-up still to be hidden from one
    /// already in use. It outlives Hide.
    /// </summary>
    private int? _displayedCoinReward;

    public event Action? ClaimRequested;

    /// <summary>
    /// Follows the root panel alone: without one it stays false, and Hide and claims do nothing.
    /// </summary>
    public bool IsVisible => rootPanel is { Active: true };

    public void Show(int coinReward, TimeSpan awayTime, string title = "Welcome Back!", string subtitle = "Thanks for returning!")
    {
        KillActiveSequence();
        _displayedCoinReward = coinReward;
        titleText?.Text = title;
        subtitleText?.Text = subtitle;
        timeAwayText?.Text = $"You were away for {WelcomeBackBonusCalculator.FormatAwayTime(awayTime)}";
        claimButtonLabel?.Text = "Claim Bonus";
        ShowCoins(0);

        SetPanelsActive(true);
        PrepareShowState();
        PlayShowAnimation(coinReward);
    }

    public void Hide()
    {
        if (IsVisible)
            HideImmediate();
    }

    /// <summary>Like a click on the button, but it needn't wait for the animation.</summary>
    public void RequestClaim() => HandleClaimClicked();

    protected override void OnCreate()
    {
        claimButton?.Clicked += HandleClaimClicked;

        // A manager above this object is created first, and may have shown a bonus already.
        if (_displayedCoinReward is null)
            HideImmediate();
    }

    protected override void OnDestroyed()
    {
        KillActiveSequence();
        claimButton?.Clicked -= HandleClaimClicked;
    }

    /// <summary>
    /// Sets the start of the animation: the tweens grow the icon and the button from the zero scale
    /// set here.
    /// </summary>
    private void PrepareShowState()
    {
        heroIconRect?.Transform.LocalScale = Vector3.Zero;
        SetClaimButtonVisible(false);
    }

    private void PlayShowAnimation(int coinReward)
    {
        Sequence show = Runtime.Tweens.Sequence(Owner);
        if (heroIconRect is not null)
            show.With(heroIconRect.Transform.TweenScale(originalHeroSize, heroPopDuration).Eased(Ease.OutBack));
        if (rewardText is not null)
            show.With(CountUp(Math.Max(coinReward, 0)).Eased(Ease.OutCubic));

        // Opacity comes back before the scale tween, since PrepareShowState zeroed both and the
        // button would otherwise grow unseen.
        show.ThenCall(() => claimButtonCanvasGroup?.Opacity = 1f);
        if (claimButtonRect is not null)
            show.Then(claimButtonRect.Transform.TweenScale(1f, claimButtonPopDuration).Eased(Ease.OutBack));

        // Until the sequence completes the button takes no clicks, and only RequestClaim can
        // claim.
        _activeSequence = show.InRealTime().OnComplete(() => claimButton?.Interactable = true);
    }

    /// <summary>
    /// The share is widened to double because int times float keeps only about seven digits:
    /// 16,777,217 coins would end as 16,777,216.
    /// </summary>
    private Tween CountUp(int coins) =>
        Runtime.Tweens.Value(0f, 1f, coinCountDuration, share => ShowCoins((int)Math.Round(coins * (double)share)));

    private void HandleClaimClicked()
    {
        if (!IsVisible)
            return;

        // Hiding comes first, so handlers already find IsVisible false and a second request stops
        // at the check above.
        HideImmediate();
        ClaimRequested?.Invoke();
    }

    private void HideImmediate()
    {
        // The tweens must stop before the reset, or a later step could overwrite the resting
        // values.
        KillActiveSequence();
        SetPanelsActive(false);
        ResetVisualState();
    }

    /// <summary>
    /// Puts everything where the finished animation would leave it, so a count-up cut short at 12
    /// of 50 still ends on 50.
    /// </summary>
    private void ResetVisualState()
    {
        heroIconRect?.Transform.LocalScale = originalHeroSize;
        SetClaimButtonVisible(true);
        ShowCoins(_displayedCoinReward ?? 0);
    }

    private void SetClaimButtonVisible(bool visible)
    {
        claimButtonCanvasGroup?.Opacity = visible ? 1f : 0f;
        claimButtonRect?.Transform.LocalScale = visible ? Vector3.One : Vector3.Zero;
        claimButton?.Interactable = visible;
    }

    private void SetPanelsActive(bool active)
    {
        overlay?.Active = active;
        rootPanel?.Active = active;
    }

    private void ShowCoins(int coins) => rewardText?.Text = $"+{coins:N0} Coins";

    private void KillActiveSequence()
    {
        _activeSequence?.Kill();
        _activeSequence = null;
    }
}
