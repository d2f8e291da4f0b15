/*
 * Damps the tire's wobble and rights it while it is clear of the ground, and turns a separate
 * model pivot. The correction runs from Fly and changes the body's angular velocity; the pivot is
 * turned from OnAfterFrame and changes only its own local rotation. Each keeps its own blend,
 * which FadeWithHeight moves by a fresh ground probe. ClearRunState puts both blends back to 1.
 */
namespace Quindle.Game.Characters;

// What the tire does in the air: it steadies itself, and its model spins faster for show.
public sealed partial class TireController
{
    private const float WobbleAngularDampingRate = 14f;
    private const float WobbleUprightRate = 10f;

    public Transform? rotatePivot;
    public float rotatePivotDegreesPerVelocity = 180f;
    public float rotatePivotGroundSlowdownDuration = 0.3f;
    public bool rotatePivotFlipDirection;
    public float wobbleCorrectionStrength = 0.5f;
    public float wobbleCorrectionTransitionDuration = 0.2f;

    private Quaternion rotatePivotStartLocalRotation = Quaternion.Identity;
    private float rotatePivotSpinMultiplier = 1f;
    private float wobbleCorrectionBlend = 1f;

    protected override void OnAfterFrame()
    {
        if (rotatePivot is null)
            return;

        // Called even when nothing is to be shown, so that a line drawn earlier is switched off.
        ShowGroundProbe(rotatePivot, shown: IsUnderWay && debugRotatePivotGroundDistance);
        if (IsUnderWay)
            UpdateRotatePivot(rotatePivot);
    }

    private void ApplyAirborneWobbleCorrection()
    {
        if (wobbleCorrectionStrength <= 0f)
            return;

        wobbleCorrectionBlend = FadeWithHeight(wobbleCorrectionBlend, wobbleCorrectionTransitionDuration);
        if (wobbleCorrectionBlend == 0f)
            return;

        // Both corrections leave the spin about the axle alone.
        float strength = wobbleCorrectionBlend * wobbleCorrectionStrength * Clock.Step;
        Vector3 axle = cachedTransform.Right;
        Vector3 spin = rb.AngularVelocity;
        // With a blend of 1 and a step of 0.02 s this removes 0.5 * 0.02 * 14 = 14 % of the
        // wobble. The clamp keeps a long step from reversing it.
        spin -= spin.Across(axle) * Scalar.Clamp01(strength * WobbleAngularDampingRate);

        Vector3 rightingAxis = Vector3.Cross(cachedTransform.Up, Vector3.Up);
        // The cross product vanishes when the tire is upright, and also when it is upside down,
        // where no axis is left to normalize.
        if (rightingAxis.LengthSquared() > 1e-4f)
        {
            float tilt = cachedTransform.Up.DegreesTo(Vector3.Up) * Scalar.RadiansPerDegree;
            spin += (rightingAxis.Normalized * tilt * strength * WobbleUprightRate).Across(axle);
        }

        rb.AngularVelocity = spin;
    }

    private void UpdateRotatePivot(Transform pivot)
    {
        rotatePivotSpinMultiplier = FadeWithHeight(rotatePivotSpinMultiplier, rotatePivotGroundSlowdownDuration);
        float forwardSpeed = rotatePivotFlipDirection ? -rb.Velocity.Z : rb.Velocity.Z;
        // Follows forward speed and not the body's spin: 10 m/s for 0.1 s turns the pivot by 180
        // degrees.
        float degrees = Clock.Delta * rotatePivotSpinMultiplier * rotatePivotDegreesPerVelocity * forwardSpeed;
        // Normalized each time, because rounding errors would build up over many products.
        pivot.LocalRotation = Quaternion.Normalize(pivot.LocalRotation * Rotations.About(Vector3.Right, degrees));
    }

    /// <summary>Moves a blend toward 1 in the air and toward 0 near the ground.</summary>
    private float FadeWithHeight(float blend, float seconds)
    {
        float target = RefreshGroundProbe() ? 0f : 1f;
        // Over 0.3 s, a delta of 0.03 s moves the blend by 0.1; a duration of 0 jumps straight to
        // the target.
        return seconds > 0f ? Scalar.MoveTowards(blend, target, Clock.Delta / seconds) : target;
    }

    private void CacheRotatePivotStartRotation() =>
        rotatePivotStartLocalRotation = rotatePivot?.LocalRotation ?? Quaternion.Identity;

    private void ResetRotatePivotRotation()
    {
        rotatePivotSpinMultiplier = 1f;
        rotatePivot?.LocalRotation = rotatePivotStartLocalRotation;
    }
}
