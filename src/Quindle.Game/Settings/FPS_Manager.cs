/*
 * Measures the average frame rate over a stretch of real time and moves the render scale between
 * 0.35 and 0.75 to suit. OnFrame gathers the sample, EvaluateAndAdjust judges it and
 * ApplyRenderScale writes the result. Samples last one second during the first ten seconds and
 * seven after that. The power saver shares _pipeline and ApplyRenderScale, and its flag suspends
 * the judging.
 */
using Quindle.Engine.Graphics;
using static Quindle.Game.Utilities.TransformUtils;

namespace Quindle.Game.Settings;

/// <summary>Trades resolution for frame rate: a step down after a slow sample, a step up after four fast ones.</summary>
public sealed partial class FPS_Manager : Manager<FPS_Manager>
{
    public const float MAX_RENDER_SCALE = 0.75f;
    public const float MIN_RENDER_SCALE = 0.35f;
    public const float SCALE_STEP = 0.05f;
    public const float LOWER_FPS_THRESHOLD = 28f;
    public const float RAISE_FPS_THRESHOLD = 50f;
    public const int STABLE_SAMPLES_BEFORE_INCREASE = 4;

    // Seconds of real time.
    public const float EARLY_CHECK_INTERVAL = 1f;
    public const float LATE_CHECK_INTERVAL = 7f;
    public const float EARLY_PHASE_DURATION = 10f;

    /// <summary>
    /// Null without a scalable renderer: ApplyRenderScale then does nothing, though the power saver
    /// still sets frame rate and shadows.
    /// </summary>
    private GraphicsWorld? _pipeline;
    private float _currentRenderScale = MAX_RENDER_SCALE;
    private int _frameCount;
    private float _timeSinceLastCheck;
    private bool _inEarlyPhase = true;
    private float _elapsedTime;
    private int _stableCount;

    public float CurrentRenderScale => _currentRenderScale;

    protected override void OnInstanceCreated()
    {
        if (!Runtime.Options.HasScalableRenderer)
        {
            Log.Warning("[FPS_Manager] No scalable render-pipeline asset was found. Render scale adjustment will not function.");
            Enabled = false;
            return;
        }

        _pipeline = Runtime.Graphics;
        _currentRenderScale = Math.Clamp(_pipeline.RenderScale, MIN_RENDER_SCALE, MAX_RENDER_SCALE);
        ApplyRenderScale(MAX_RENDER_SCALE);
    }

    protected override void OnFrame()
    {
        _frameCount++;
        _elapsedTime += Clock.RealDelta;
        _timeSinceLastCheck += Clock.RealDelta;
        _inEarlyPhase &= _elapsedTime < EARLY_PHASE_DURATION;
        if (_timeSinceLastCheck < (_inEarlyPhase ? EARLY_CHECK_INTERVAL : LATE_CHECK_INTERVAL))
            return;

        // In power saver the sample is dropped, since one below 28 fps would pull the scale off
        // its fixed 0.5. The counters restart either way.
        if (!_powerSaverModeActive)
            EvaluateAndAdjust(_frameCount / _timeSinceLastCheck);
        (_frameCount, _timeSinceLastCheck) = (0, 0f);
    }

    private void EvaluateAndAdjust(float averageFps)
    {
        // The fast samples must be consecutive: one at 45 fps changes no scale but sets the count
        // back to 0. In the late phase a step up thus takes at least 28 seconds.
        _stableCount = averageFps > RAISE_FPS_THRESHOLD && _currentRenderScale < MAX_RENDER_SCALE ? _stableCount + 1 : 0;

        if (averageFps < LOWER_FPS_THRESHOLD)
        {
            ApplyRenderScale(MathF.Max(_currentRenderScale - SCALE_STEP, MIN_RENDER_SCALE));
        }
        else if (_stableCount >= STABLE_SAMPLES_BEFORE_INCREASE)
        {
            _stableCount = 0;
            ApplyRenderScale(MathF.Min(_currentRenderScale + SCALE_STEP, MAX_RENDER_SCALE));
        }
    }

    private void ApplyRenderScale(float scale)
    {
        if (_pipeline is null)
            return;

        // Compares with the renderer's own value as well, so a scale changed elsewhere is written
        // again even when the field already matches.
        if (!Approximately(scale, _currentRenderScale) || !Approximately(scale, _pipeline.RenderScale))
            _pipeline.RenderScale = _currentRenderScale = scale;
    }
}
