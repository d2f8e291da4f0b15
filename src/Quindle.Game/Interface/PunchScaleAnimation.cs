/*
 * Starts a scale tween whenever the object is enabled, from the public settings as they then
 * stand, and on disabling ends it and puts back the scale noted at creation.
 */
using Quindle.Engine.Tweens;

namespace Quindle.Game.Interface;

/// <summary>Punches its object's scale whenever it is shown.</summary>
public sealed class PunchScaleAnimation : Component
{
    public Vector3 PunchStrength = new(2f);
    public float Duration = 0.2f;
    public float Delay;
    public int Vibrato = 10;
    public float Elasticity = 1f;
    public PunchScaleAxis ScaleAxis = PunchScaleAxis.All;
    public Ease EaseType = Ease.OutQuad;
    public int Loops = 1;
    public string? ID;

    private Vector3 originalScale;
    private Tween? currentTween;

    /// <summary>
    /// A strength of (2, 2, 2) on the Y axis becomes (0, 2, 0).
    /// </summary>
    private Vector3 Punch => PunchStrength * ScaleAxis switch
    {
        PunchScaleAxis.X => Vector3.UnitX,
        PunchScaleAxis.Y => Vector3.UnitY,
        PunchScaleAxis.Z => Vector3.UnitZ,
        _ => Vector3.One,
    };

    protected override void OnCreate() => originalScale = Transform.LocalScale;

    protected override void OnEnabled() => currentTween =
        Transform.PunchScale(Punch, Duration, Vibrato, Elasticity).Eased(EaseType).Delayed(Delay).Looped(Loops).WithId(ID);

    protected override void OnDisabled()
    {
        // Killed first, so that it can't write over the restored scale. Without the restoring, the
        // next punch would start from wherever this one was cut short.
        currentTween?.Kill();
        Transform.LocalScale = originalScale;
    }
}
