/*
 * Maps game events to the presets of Vibration and paces the ticks while the rope is pulled. A
 * pull goes from NotifyRopeGrabbed through repeated NotifyRopePulling calls to a release or a
 * cancel. They share the time of the last tick, which the grab, release and cancel reset so that
 * the next pull can tick at once.
 */
namespace Quindle.Game.Feedback;

/// <summary>Turns the game's events into haptic presets, and the slingshot's pull into ticks that quicken.</summary>
public sealed class VibrationManager : Manager<VibrationManager>
{
    /// <summary>
    /// Far enough back that the wait is over even at time 0: 999 seconds have passed, against an
    /// initial interval of at most 0.54.
    /// </summary>
    private const float LongAgo = -999f;
    private const float PullThatEchoes = 0.36f;
    private const float EchoDelaySeconds = 0.12f;
    private const float MediumPull = 0.38f;
    private const float HeavyPull = 0.72f;

    /// <summary>Seconds between ticks.</summary>
    public float pullIntervalAtMaxPull = 0.11f;

    public float pullIntervalAtMinPull = 0.54f;
    public float pullFractionThreshold = 0.05f;

    private float _lastPullVibrateTime = LongAgo;

    public void NotifyRopeGrabbed()
    {
        _lastPullVibrateTime = LongAgo;
        Vibration.VibrateLight();
    }

    public void NotifyRopePulling(float pullFraction)
    {
        // With the initial intervals, half a pull ticks every 0.325 seconds.
        float interval = Scalar.Lerp(pullIntervalAtMinPull, pullIntervalAtMaxPull, pullFraction);
        if (pullFraction < pullFractionThreshold || Clock.Time - _lastPullVibrateTime < interval)
            return;

        _lastPullVibrateTime = Clock.Time;
        Tick(Scalar.Clamp01(pullFraction));
    }

    public void NotifyRopeReleased(float pullFraction)
    {
        _lastPullVibrateTime = LongAgo;
        Vibration.VibrateHeavy();
        // The pop comes 120 milliseconds after the heavy pulse begins, which lasts 42, so the two
        // are felt apart. A pull of exactly 0.36 gets no echo.
        if (pullFraction > PullThatEchoes)
            After(EchoDelaySeconds, ReleasePop);
    }

    public void NotifyRopeCancelled()
    {
        _lastPullVibrateTime = LongAgo;
        Vibration.VibratePop();
    }

    public void ReleasePop() => Vibration.VibratePop();

    public void NotifyUpgradeSuccess() => Vibration.VibrateLight();

    public void NotifyUpgradeDenied() => Vibration.VibrateError();

    public void NotifyLevelComplete() => Vibration.VibrateSuccess();

    public void NotifyCoinCollect() => Vibration.VibratePop();

    public void NotifyGemCollect() => Vibration.VibratePeek();

    public void NotifyBoost() => Vibration.VibrateLight();

    public void NotifyChestOpen() => Vibration.VibrateSuccess();

    public void NotifyNewRecord() => Vibration.VibrateSuccess();

    protected override void OnInstanceCreated() => Vibration.Init();

    private static void Tick(float pull)
    {
        // Half a pull gives 21.5, cut to 21 milliseconds, at amplitude 110.5, rounded to the even
        // 110. Without effects the amplitude would be lost, so three presets of different length
        // stand for the strength.
        if (Vibration.HasEffects)
            Vibration.VibrateAndroidAmplitude(milliseconds: (long)(11f + 21f * pull), (int)MathF.Round(42f + 137f * pull));
        else if (pull < MediumPull)
            Vibration.VibrateLight();
        else if (pull < HeavyPull)
            Vibration.VibrateMedium();
        else
            Vibration.VibrateHeavy();
    }
}
