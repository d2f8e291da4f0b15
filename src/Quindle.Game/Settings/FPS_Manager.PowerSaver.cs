/*
 * Switches the power saver on and off and keeps the choice in the preferences.
 * TogglePowerSaverMode flips the flag, stores it and enters or leaves the mode, while OnStart
 * enters it from the stored value. As long as the flag is set, OnFrame makes no scale adjustments
 * of its own.
 */
using Quindle.Game.Flow;

namespace Quindle.Game.Settings;

// The power saver: half the frames, a fixed low resolution and no shadows.
public sealed partial class FPS_Manager
{
    public const string POWER_SAVER_PREFS_KEY = "PowerSaverMode";
    public const int POWER_SAVER_TARGET_FPS = 30;
    public const float POWER_SAVER_RENDER_SCALE = 0.5f;
    public const float POWER_SAVER_REAPPLY_DELAY = 2f;

    private bool _powerSaverModeActive;
    /// <summary>
    /// True while the saved shadow values are the normal ones. PowerSaverMode can run again from
    /// the delayed check, when shadows are already off; saving them then would make
    /// RestoreNormalMode bring back "off".
    /// </summary>
    private bool _shadowStateSaved;
    private float _savedShadowDistance;
    private bool _savedShadowQuality;

    public bool IsPowerSaverMode() => _powerSaverModeActive;

    public void TogglePowerSaverMode()
    {
        _powerSaverModeActive = !_powerSaverModeActive;
        Preferences.SetInt(POWER_SAVER_PREFS_KEY, _powerSaverModeActive ? 1 : 0);
        Preferences.Flush();

        if (_powerSaverModeActive)
            EnterPowerSaver();
        else
            RestoreNormalMode();
    }

    protected override void OnStart()
    {
        _powerSaverModeActive = Preferences.GetInt(POWER_SAVER_PREFS_KEY) == 1;
        if (_powerSaverModeActive)
            EnterPowerSaver();
    }

    private void EnterPowerSaver()
    {
        PowerSaverMode();
        Run(ReapplyPowerSaverAfterDelay());
    }

    private void PowerSaverMode()
    {
        Runtime.Graphics.TargetFrameRate = POWER_SAVER_TARGET_FPS;
        ApplyRenderScale(POWER_SAVER_RENDER_SCALE);

        // Saved even without a scalable renderer: the shadows are switched off all the same, and must come back.
        if (!_shadowStateSaved)
            (_savedShadowDistance, _savedShadowQuality) = (Runtime.Graphics.ShadowDistance, Runtime.Graphics.Shadows);
        _shadowStateSaved = true;
        // Without a scalable renderer _pipeline is null, so the distance stays as it is and only
        // the switch below changes.
        _pipeline?.ShadowDistance = 0f;
        Runtime.Graphics.Shadows = false;
    }

    // A scene that comes up meanwhile sets the normal frame rate.
    private IEnumerable<Wait> ReapplyPowerSaverAfterDelay()
    {
        // The wait may outlast the mode, so the flag is checked again afterwards.
        yield return Wait.RealSeconds(POWER_SAVER_REAPPLY_DELAY);

        if (_powerSaverModeActive && Runtime.Graphics.TargetFrameRate != POWER_SAVER_TARGET_FPS)
            PowerSaverMode();
    }

    private void RestoreNormalMode()
    {
        Runtime.Graphics.TargetFrameRate = GameManager.FrameRate;
        // Returns to the top scale, not to the one in force before; slow samples bring it down
        // again from there.
        ApplyRenderScale(MAX_RENDER_SCALE);

        if (_shadowStateSaved)
        {
            _pipeline?.ShadowDistance = _savedShadowDistance;
            Runtime.Graphics.Shadows = _savedShadowQuality;
        }

        _shadowStateSaved = false;
    }
}
