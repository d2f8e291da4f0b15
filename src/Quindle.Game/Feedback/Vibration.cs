/*
 * Sends short named vibrations to the device's vibrator, using the calls that its API level
 * supports. The presets end in the pattern overload of VibrateAndroid or in
 * VibrateAndroidAmplitude, which choose between effect calls and plain ones through HasEffects.
 * The vibrator and the mute flag share one Binding per game. Init must run first: until it has
 * bound a vibrator, Motor is null and each preset does nothing.
 */
using System.Globalization;
using Quindle.Engine.Platform;

namespace Quindle.Game.Feedback;

/// <summary>The haptic presets, over the device's vibrator. Where there is none, as on a desktop, they do nothing.</summary>
public static class Vibration
{
    private const int FirstLevelWithEffects = 26;
    private const int DefaultAmplitude = -1;
    private const int PlayOnce = -1;
    private const string LevelMarker = "API-";
    private const int LevelDigits = 2;

    /// <summary>
    /// Milliseconds of pause and vibration in turn, pause first, as in Android's patterns: this one
    /// starts at once, buzzes for 21, rests for 42 and buzzes for 42.
    /// </summary>
    private static readonly long[] SuccessPattern = [0, 21, 42, 42];
    private static readonly long[] ErrorPattern = [0, 35, 35, 35];

    public static bool HapticsDisabled { get => Device.Disabled; set => Device.Disabled = value; }

    /// <summary>The API level; 0 off Android, and where the system doesn't name it.</summary>
    public static int AndroidVersion
    {
        get
        {
            // Without a vibrator this is an empty span, in which the marker isn't found, so the
            // level is 0.
            ReadOnlySpan<char> description = GameRuntime.Current.Options.Vibrator?.SystemDescription;
            int marker = description.IndexOf(LevelMarker);
            ReadOnlySpan<char> rest = marker < 0 ? [] : description[(marker + LevelMarker.Length)..];
            // Takes the two characters after the marker, so "API-33" gives 33. Too short a rest or
            // a failed parse gives 0, which selects the plain calls.
            return rest.Length >= LevelDigits && int.TryParse(rest[..LevelDigits], CultureInfo.InvariantCulture, out int level)
                ? level
                : 0;
        }
    }

    /// <summary>Whether the device can vary the strength of a pulse.</summary>
    internal static bool HasEffects => AndroidVersion >= FirstLevelWithEffects;

    /// <summary>
    /// Created on first use, so haptics can be disabled before Init runs.
    /// </summary>
    private static Binding Device => PerGame<Binding>.Value ??= new Binding();
    /// <summary>
    /// Evaluated at each vibration, so a change of the flag takes effect from the next one.
    /// </summary>
    private static IVibrator? Motor => HapticsDisabled ? null : Device.Vibrator;

    /// <summary>
    /// Keeps a vibrator that is already bound; a repeated call only matters while there is none.
    /// </summary>
    public static void Init() => Device.Vibrator ??= GameRuntime.Current.Options.Vibrator;

    public static void SetHapticsDisabled(bool disabled) => HapticsDisabled = disabled;

    public static void EnableHaptics() => HapticsDisabled = false;

    public static void DisableHaptics() => HapticsDisabled = true;

    public static void VibrateLight() => VibrateAndroidAmplitude(milliseconds: 14, amplitude: 56);

    public static void VibrateMedium() => VibrateAndroidAmplitude(milliseconds: 25, amplitude: 112);

    public static void VibrateHeavy() => VibrateAndroidAmplitude(milliseconds: 42, amplitude: 179);

    public static void VibratePop() => VibrateAndroid(milliseconds: 35);

    public static void VibratePeek() => VibrateAndroid(milliseconds: 70);

    public static void VibrateSuccess() => VibrateAndroid(SuccessPattern, PlayOnce);

    public static void VibrateError() => VibrateAndroid(ErrorPattern, PlayOnce);

    public static void VibrateAndroid(long milliseconds) => VibrateAndroidAmplitude(milliseconds, DefaultAmplitude);

    public static void VibrateAndroid(long[] pattern, int repeat)
    {
        if (HasEffects)
            Motor?.Waveform(pattern, repeat);
        else
            Motor?.Pattern(pattern, repeat);
    }

    /// <summary>
    /// Below level 26 the amplitude is dropped, and light, medium and heavy then differ only in
    /// length: 14, 25 and 42 milliseconds.
    /// </summary>
    public static void VibrateAndroidAmplitude(long milliseconds, int amplitude)
    {
        if (HasEffects)
            Motor?.OneShot(milliseconds, amplitude);
        else
            Motor?.Pulse(milliseconds);
    }

    private sealed class Binding
    {
        public IVibrator? Vibrator { get; set; }
        public bool Disabled { get; set; }
    }
}
