/*
 * Rebuilds a rope's mesh after each frame while its renderer is enabled, from transforms read in
 * this object's own space. It is in one of three modes: following middlePoint, springing back, or
 * resting straight between the ends. SnapBack starts the spring, StepSnapBack ends it and begins
 * the rest, and SetVisible(true) returns to following.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Tweens;

namespace Quindle.Game.Launch;

/// <summary>A rope or band that runs from one end through a middle point to the other, and snaps straight when let go.</summary>
public sealed partial class RopeMesh : Component
{
    private static readonly Material Leather = new() { Color = new Color(0.45f, 0.28f, 0.12f) };

    public Transform? leftPoint;
    public Transform? rightPoint;
    public Transform? middlePoint;
    public float snapBackDuration = 0.35f;

    private MeshRenderer? meshRenderer;
    private bool isSnappingBack;
    private bool isResting;
    private float snapTimer;
    /// <summary>
    /// The middle's offset from the halfway point between the ends, taken when SnapBack is called.
    /// Ends at x = −1 and 1 with the middle at z = −3 give (0, 0, −3).
    /// </summary>
    private Vector3 snapDisplacement;

    /// <summary>Where in the world the middle was last drawn.</summary>
    public Vector3 Middle { get; private set; }

    /// <summary>Showing it also hooks it onto its middle point again.</summary>
    public void SetVisible(bool visible)
    {
        meshRenderer?.Enabled = visible;
        if (visible)
            isSnappingBack = isResting = false;
    }

    public void SnapBack()
    {
        if (leftPoint is null || rightPoint is null || middlePoint is null)
            return;

        (isSnappingBack, isResting, snapTimer) = (true, false, 0f);
        snapDisplacement = Local(middlePoint) - (Local(leftPoint) + Local(rightPoint)) / 2f;
        // OnAfterFrame returns early on a disabled renderer, so a hidden rope would never advance
        // its snap.
        meshRenderer?.Enabled = true;
    }

    public void SetSharedMaterial(Material? material)
    {
        // A call that comes before OnCreate looks the renderer up here, and the ??= in OnCreate
        // then leaves the given material in place.
        meshRenderer ??= Owner.Get<MeshRenderer>();
        if (material is not null)
            meshRenderer?.Material = material;
    }

    protected override void OnCreate()
    {
        meshRenderer = Owner.Get<MeshRenderer>() ?? Owner.Add(new MeshRenderer());
        meshRenderer.Material ??= Leather;
        meshRenderer.Mesh = mesh;
    }

    protected override void OnAfterFrame()
    {
        if (meshRenderer is not { Enabled: true })
            return;

        if (leftPoint is null || rightPoint is null)
        {
            // A snap cannot go on without both ends, so it is dropped and the rope hidden. In the
            // other modes the last built mesh stays in view.
            meshRenderer.Enabled = !isSnappingBack;
            isSnappingBack = false;
            return;
        }

        (Vector3 left, Vector3 right) = (Local(leftPoint), Local(rightPoint));
        if (isSnappingBack)
            Build(left, (left + right) / 2f + StepSnapBack(), right);
        else if (isResting)
            Build(left, (left + right) / 2f, right);
        else if (middlePoint is not null)
            Build(left, Local(middlePoint), right);
    }

    /// <summary>Returns how far the middle is from the straight line now.</summary>
    private Vector3 StepSnapBack()
    {
        snapTimer += Clock.Delta;
        // Tested before the division below, so a duration of 0 ends the snap on its first step.
        if (snapTimer >= snapBackDuration)
        {
            (isSnappingBack, isResting) = (false, true);
            return Vector3.Zero;
        }

        // The elastic ease starts at 0 and overshoots 1, so the factor starts at 1 and dips below
        // 0, which swings the middle past the straight line before it settles.
        return snapDisplacement * (1f - Ease.OutElastic.At(snapTimer / snapBackDuration));
    }

    private Vector3 Local(Transform point) => Transform.ToLocal(point.Position);
}
