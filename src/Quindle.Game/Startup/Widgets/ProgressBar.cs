using Quindle.Engine.Interface;

namespace kivo_utils;

/// <summary>A bar that eases toward a target, and switches an object off once it is full.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>The fill that counts as full: easing never quite arrives.</summary>
    public const float Full = 0.999f;

    public Image? fill;

    /// <summary>The easing rate, per second.</summary>
    public float speed = 5f;

    public float target;
    public SceneObject? DisableTarget;

    public void SetProgress(float value) => target = Scalar.Clamp01(value);

    public void AddProgress(float value) => SetProgress(target + value);

    public void ResetBar()
    {
        target = 0f;
        fill?.FillAmount = 0f;
    }

    protected override void OnCreate() => target = 1f;

    protected override void OnFrame()
    {
        if (fill is null)
            return;

        fill.FillAmount = Scalar.Lerp(fill.FillAmount, target, Clock.Delta * speed);
        if (target >= 1f && fill.FillAmount >= Full)
            DisableTarget?.Active = false;
    }
}
