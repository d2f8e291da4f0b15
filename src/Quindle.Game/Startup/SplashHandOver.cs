using kivo_utils;
using Quindle.Engine.Interface;
using Quindle.Game.Flow;

namespace Quindle.Game.Startup;

/// <summary>Holds the splash's bar back until the game is there, then fades the splash as the bar closes its last gap.</summary>
public sealed class SplashHandOver(ProgressBar bar, OpacityGroup splash) : Component
{
    private const float ProgressWhileLoading = 0.7f;
    private const float GapAtFadeStart = 0.015f;

    /// <summary>Raised when the splash has gone.</summary>
    public event Action? Finished;

    protected override void OnStart() => Run(HandOver());

    protected override void OnDisabled()
    {
        if (bar.fill?.FillAmount >= ProgressBar.Full)
            Finished?.Invoke();
    }

    private IEnumerable<Wait> HandOver()
    {
        bar.SetProgress(ProgressWhileLoading);
        yield return Wait.Until(() => GameManager.Instance is not null);

        bar.SetProgress(1f);
        while (bar.fill is { } fill)
        {
            // The gap shrinks by a fixed factor a second, so its logarithm is an even clock that ends with the bar.
            float gap = MathF.Log(1f - fill.FillAmount);
            splash.Opacity = Scalar.Fraction(MathF.Log(1f - ProgressBar.Full), MathF.Log(GapAtFadeStart), gap);
            yield return Wait.Frame;
        }
    }
}
