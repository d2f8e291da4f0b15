/*
 * Keeps sound, haptics and power saver in the preferences and makes the game follow them. Each
 * button stores the opposite of the current value through Store, and ValidateCurrentSettings then
 * reads all three back to set the indicators, audio, vibration and FPS_Manager.
 */
using Quindle.Game.Feedback;

namespace Quindle.Game.Settings;

/// <summary>The pop-up's three switches: it stores them, shows them and puts them into force.</summary>
public sealed class SettingsController : Component
{
    // Both store whether the thing is off, so that a new save has sound and haptics.
    public const string SoundOffKey = "sfx";
    public const string HapticsOffKey = "vibr";

    public SceneObject? SFX_ON;
    public SceneObject? SFX_OFF;
    public SceneObject? VIBRATION_ON;
    public SceneObject? VIBRATION_OFF;
    public SceneObject? POWER_SAVER_ON;
    public SceneObject? POWER_SAVER_OFF;
    public SceneObject? SettingsPopup;

    /// <summary>
    /// False until a controller has set it. It is kept per game and not per component, so callers
    /// need no reference to the pop-up.
    /// </summary>
    public static bool isShowing
    {
        get => PerGame<Popup>.Value is { IsShowing: true };
        private set => PerGame<Popup>.Value = new Popup(value);
    }

    private bool SoundOff => Preferences.GetInt(SoundOffKey) != 0;
    private bool HapticsOff => Preferences.GetInt(HapticsOffKey) != 0;
    private bool PowerSaverOn => Preferences.GetInt(FPS_Manager.POWER_SAVER_PREFS_KEY) == 1;

    public void PressedSFXBTN() => Store(SoundOffKey, !SoundOff);

    public void PressedHapticsBTN() => Store(HapticsOffKey, !HapticsOff);

    public void PressedPowerSaverBTN() => Store(FPS_Manager.POWER_SAVER_PREFS_KEY, !PowerSaverOn);

    public void ShowSettingsContainer() => ShowPopup(true);

    public void HideSettingsContainer() => ShowPopup(false);

    public void ValidateCurrentSettings()
    {
        Indicate(!SoundOff, SFX_ON, SFX_OFF);
        Indicate(!HapticsOff, VIBRATION_ON, VIBRATION_OFF);
        Indicate(PowerSaverOn, POWER_SAVER_ON, POWER_SAVER_OFF);

        Runtime.Audio.Paused = SoundOff;
        Vibration.SetHapticsDisabled(HapticsOff);
        // A toggle is the only way in, so it is called just when the modes differ; otherwise
        // pressing the sound button would flip the power saver too. After a press stores 1, the
        // governor is still off, toggles on and writes the same 1.
        if (FPS_Manager.Instance is { } governor && governor.IsPowerSaverMode() != PowerSaverOn)
            governor.TogglePowerSaverMode();
    }

    protected override void OnStart()
    {
        // Puts the stored choices into force at start, without the pop-up being opened.
        ValidateCurrentSettings();
        HideSettingsContainer();
    }

    private static void Indicate(bool on, SceneObject? onIndicator, SceneObject? offIndicator)
    {
        onIndicator?.Active = on;
        offIndicator?.Active = !on;
    }

    private void Store(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        ValidateCurrentSettings();
    }

    private void ShowPopup(bool show)
    {
        SettingsPopup?.Active = show;
        // Set even when no pop-up object is assigned.
        isShowing = show;
    }

    private sealed record Popup(bool IsShowing);
}
