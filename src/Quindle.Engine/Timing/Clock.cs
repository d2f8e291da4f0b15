namespace Quindle.Engine.Timing;

/// <summary>Game time, which the time scale stretches, and real time, which it doesn't. All in seconds.</summary>
public sealed class Clock
{
    public const float Step = 0.02f;

    /// <summary>A longer frame slows the game down instead of making it jump.</summary>
    public const float LongestFrame = 0.1f;

    private double _frameTime;
    private double _sceneLoadTime;
    private float _frameDelta;
    private long _steps;

    public float TimeScale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>Game time since the start. Inside a physics step it is that step's time.</summary>
    public float Time => (float)PreciseTime;

    /// <summary>Game time since the last frame. Inside a physics step it is <see cref="Step"/>.</summary>
    public float Delta => IsStepping ? Step : _frameDelta;

    public float RealTime => (float)PreciseRealTime;

    /// <summary>Real time since the last frame, however long that was.</summary>
    public float RealDelta { get; private set; }

    public float TimeSinceSceneLoad => (float)(PreciseTime - _sceneLoadTime);
    public int Frame { get; private set; }
    public bool IsStepping { get; private set; }

    /// <summary>How far this frame lies past the last physics step, as a fraction of a step.</summary>
    public float StepFraction => Scalar.Clamp01((float)(_frameTime / Step - _steps));

    internal double PreciseTime => IsStepping ? _steps * (double)Step : _frameTime;
    internal double PreciseRealTime { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        PreciseRealTime += realSeconds;
        _frameDelta = MathF.Min(realSeconds, LongestFrame) * TimeScale;
        _frameTime += _frameDelta;
    }

    /// <summary>Enters the next physics step if game time has covered it.</summary>
    internal bool TryBeginStep()
    {
        IsStepping = (_steps + 1) * (double)Step <= _frameTime + 1e-7;
        if (IsStepping)
            _steps++;
        return IsStepping;
    }

    internal void MarkSceneLoaded() => _sceneLoadTime = _frameTime;
}
