using Quindle.Engine.Interface;

namespace Quindle.Game.Rewards;

/// <summary>A claim button behind a countdown that runs on while the game is closed. The scene binds the prize.</summary>
public sealed class RewardTimer : Component
{
    public int durationMinutes = 60;

    /// <summary>The start of this timer's preference keys.</summary>
    public string saveKey = "RewardTimer_Default";

    public bool autoRestartOnClaim = true;
    public bool firstClaimReadyOnFirstUse = true;
    public Label? timerText;
    public Button? claimButton;

    /// <summary>Null while the reward is ready without a countdown having run.</summary>
    private DateTime? endTimeUtc;

    private int _shownSeconds = -1;

    /// <summary>Raised on every press, ready or not.</summary>
    public event Action? onButtonPressed;

    public event Action? onRewardClaimed;

    private bool hasEndTime => endTimeUtc is not null;
    private string EndTimeKey => $"{saveKey}_EndTicksUtc";
    private string HasEndTimeKey => $"{saveKey}_HasEndTime";
    private string InitializedKey => $"{saveKey}_Initialized";

    public bool IsReady() => GetRemainingSeconds() == 0;

    public void RestartCountdown()
    {
        // Near the calendar's end the countdown ends with it, rather than not at all.
        DateTime now = Runtime.UtcNow;
        TimeSpan length = TimeSpan.FromMinutes(Math.Max(durationMinutes, 0));
        endTimeUtc = length < DateTime.MaxValue - now ? now + length : DateTime.MaxValue;
        SaveTimer();
        RefreshVisual();
    }

    protected override void OnStart()
    {
        claimButton?.Clicked += OnClaimButtonPressed;
        LoadOrCreateTimer();
        RefreshVisual();
    }

    protected override void OnFrame() => RefreshVisual();

    protected override void OnDestroyed() => claimButton?.Clicked -= OnClaimButtonPressed;

    private void LoadOrCreateTimer()
    {
        bool initialized = Preferences.GetInt(InitializedKey) != 0;
        if (Preferences.GetInt(HasEndTimeKey) != 0 && Preferences.GetUtc(EndTimeKey) is { } end)
            endTimeUtc = end;
        else if (initialized)
            // A reward left ready at the very first start is not kept: no end is stored for it.
            RestartCountdown();
        else if (firstClaimReadyOnFirstUse)
            SetReadyWithoutTimer();
        else
            RestartCountdown();

        if (!initialized)
            SetInitialized();
    }

    private void SetReadyWithoutTimer()
    {
        endTimeUtc = null;
        SaveTimer();
    }

    private void SaveTimer()
    {
        Preferences.SetInt(HasEndTimeKey, hasEndTime ? 1 : 0);
        if (endTimeUtc is { } end)
            Preferences.SetTicks(EndTimeKey, end.Ticks);
        else
            Preferences.Delete(EndTimeKey);
        Preferences.Flush();
    }

    private void SetInitialized()
    {
        Preferences.SetInt(InitializedKey, 1);
        Preferences.Flush();
    }

    // An end thousands of years ahead has more seconds than an int holds: they stop at the largest, not wrap to "OPEN".
    private int GetRemainingSeconds() =>
        endTimeUtc is { } end ? (int)Math.Clamp(Math.Ceiling((end - Runtime.UtcNow).TotalSeconds), 0, int.MaxValue) : 0;

    private void RefreshVisual()
    {
        int seconds = GetRemainingSeconds();
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        timerText?.Text = seconds == 0 ? "OPEN" : $"{seconds / 60:00}:{seconds % 60:00}";
    }

    private void OnClaimButtonPressed()
    {
        onButtonPressed?.Invoke();
        if (!IsReady())
            return;

        onRewardClaimed?.Invoke();
        if (autoRestartOnClaim)
            RestartCountdown();
    }
}
