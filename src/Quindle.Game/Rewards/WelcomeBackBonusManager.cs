namespace Quindle.Game.Rewards;

/// <summary>
/// Offers coins to a player who comes back after a while. The offer stands, across restarts too, until it is claimed.
/// A claim only raises a counter of its own: the scene binds <see cref="BonusClaimed"/> to the wallet.
/// </summary>
public sealed class WelcomeBackBonusManager : Manager<WelcomeBackBonusManager>
{
    /// <summary>
    /// On the wall clock, since the game's clocks stand still while it is minimised. A resume and a gain of focus come
    /// together, and only the first should count.
    /// </summary>
    private static readonly TimeSpan EvaluationCooldown = TimeSpan.FromSeconds(0.35);

    public WelcomeBackBonusSettings? settings;
    public WelcomeBackBonusUI? ui;
    public string bonusTitle = "Welcome Back!";
    public string bonusSubtitle = "Your bonus is ready to claim.";

    private DateTime _lastEvaluation = DateTime.MinValue;
    private bool _warnedNegativeCap;

    /// <summary>With the coins and the time away. A bonus that is shown again raises nothing.</summary>
    public event Action<int, TimeSpan>? BonusPresented;

    /// <summary>With the coins claimed and the counter's new total.</summary>
    public event Action<int, int>? BonusClaimed;

    public WelcomeBackBonusSettings? Settings => settings;
    public int PendingCoinReward { get; private set; }
    public TimeSpan LastAwayTime { get; private set; }
    public bool IsBonusVisible => ui is { IsVisible: true };

    public int GetCoinBalance() => Preferences.GetInt(settings?.coinsPrefsKey ?? WelcomeBackBonusSettings.DefaultCoinsKey);

    public void EvaluateAndPresentBonus()
    {
        if (settings is null)
        {
            Log.Warning("[WelcomeBackBonus] No settings assigned.");
            return;
        }

        // A clock put back doesn't hold evaluations off until it has caught up again.
        DateTime now = Runtime.UtcNow;
        if (now - _lastEvaluation is var since && since >= TimeSpan.Zero && since < EvaluationCooldown)
            return;

        _lastEvaluation = now;
        if (!TryPresentPendingBonus(settings))
            MeasureAbsence(settings);
    }

    public void SaveSessionTimestamp()
    {
        if (settings is null)
            return;

        Preferences.SetTicks(settings.lastSessionUtcPrefsKey, Runtime.UtcNow.Ticks);
        Preferences.Flush();
    }

    /// <summary>Presses the pop-up's button for the player.</summary>
    public bool TryClaimBonus()
    {
        if (PendingCoinReward <= 0 || ui is not { IsVisible: true })
            return false;

        ui.RequestClaim();
        return true;
    }

    protected override void OnInstanceCreated()
    {
        ui ??= Owner.FindBelow<WelcomeBackBonusUI>(includeInactive: true);
        ui?.ClaimRequested += HandleClaimRequested;
        EvaluateAndPresentBonus();
    }

    protected override void OnPause(bool paused) => NotePresence(present: !paused);

    protected override void OnFocus(bool focused) => NotePresence(present: focused);

    protected override void OnQuit() => NotePresence(present: false);

    protected override void OnDestroyed() => ui?.ClaimRequested -= HandleClaimRequested;

    private void NotePresence(bool present)
    {
        if (present)
            EvaluateAndPresentBonus();
        else
            SaveSessionTimestamp();
    }

    private bool TryPresentPendingBonus(WelcomeBackBonusSettings rules)
    {
        int pending = Preferences.GetInt(rules.pendingBonusPrefsKey);
        if (pending <= 0)
            return false;

        LastAwayTime = LoadPendingAwayTime(rules);
        if (!IsBonusVisible || PendingCoinReward != pending)
            ShowUi(pending);
        return true;
    }

    private void MeasureAbsence(WelcomeBackBonusSettings rules)
    {
        DateTime? left = LoadSessionTimestamp(rules);
        if (left is null)
        {
            SaveSessionTimestamp();
            if (!rules.grantBonusOnFirstLaunch)
                return;
        }

        LastAwayTime = Runtime.UtcNow - left ?? TimeSpan.Zero;
        if (rules.maxBonusCoins < 0 && !_warnedNegativeCap)
        {
            Log.Warning($"[WelcomeBackBonus] maxBonusCoins is below 0; using {WelcomeBackBonusSettings.DefaultMaxBonusCoins}.");
            _warnedNegativeCap = true;
        }

        if (WelcomeBackBonusCalculator.CalculateReward(LastAwayTime, rules) is var reward and > 0)
            PresentBonus(reward, rules);
    }

    private void PresentBonus(int reward, WelcomeBackBonusSettings rules)
    {
        Preferences.SetInt(rules.pendingBonusPrefsKey, reward);
        Preferences.SetTicks(rules.pendingAwayTicksPrefsKey, LastAwayTime.Ticks);
        Preferences.Flush();
        ShowUi(reward);
        BonusPresented?.Invoke(reward, LastAwayTime);
    }

    private void ShowUi(int reward)
    {
        PendingCoinReward = reward;
        if (ui is null)
            Log.Warning("[WelcomeBackBonus] Bonus earned but no UI is assigned.");
        else
            ui.Show(reward, LastAwayTime, bonusTitle, bonusSubtitle);
    }

    private void HandleClaimRequested()
    {
        int claimed = PendingCoinReward;
        if (claimed <= 0 || settings is null)
            return;

        int total = int.CreateSaturating((long)GetCoinBalance() + claimed);
        Preferences.SetInt(settings.coinsPrefsKey, total);
        ClearPendingBonus(settings);
        SaveSessionTimestamp();
        PendingCoinReward = 0;
        BonusClaimed?.Invoke(claimed, total);
    }

    private void ClearPendingBonus(WelcomeBackBonusSettings rules)
    {
        Preferences.Delete(rules.pendingBonusPrefsKey);
        Preferences.Delete(rules.pendingAwayTicksPrefsKey);
        Preferences.Flush();
    }

    private TimeSpan LoadPendingAwayTime(WelcomeBackBonusSettings rules) =>
        Preferences.GetTicks(rules.pendingAwayTicksPrefsKey) is { } ticks and > 0 ? new TimeSpan(ticks) : LastAwayTime;

    private DateTime? LoadSessionTimestamp(WelcomeBackBonusSettings rules) => Preferences.GetUtc(rules.lastSessionUtcPrefsKey);
}
