/*
 * Swings a body through the scene on a springy rope that only pulls. Each call to Fly applies
 * gravity, then either pulls on the current hook's rope or looks for a new hook, and lets go if
 * the body is grounded. Hook sets the state of a swing; Release ends it with a kick, LetFall
 * without one. Both endings write lastReleaseTime, from which WantsHook measures its cooldown.
 * Launch has to come first, since it fills the list of candidate anchors.
 */
using Quindle.Engine.Physics;

namespace Quindle.Game.Characters;

/// <summary>The character that swings: falling, it hooks the nearest anchor ahead, and lets go with a kick.</summary>
public sealed partial class GrapplingController : BaseCharacterController
{
    private const float ShortestRope = 2f;
    private const float FurthestHookBehind = 0.5f;
    private const float TurnRate = 6f;
    private const float AirDrag = 0.02f;
    private const float BoostEffectSeconds = 1.5f;

    /// <summary>A game time so long ago that no cooldown reaches from it.</summary>
    private const float LongAgo = -10f;

    /// <summary>While this is empty, every active anchor in the scene is used.</summary>
    public List<GrappleAnchor> anchors = [];

    public float maxRopeLength = 24f;
    public float ropeStiffness = 95f;
    public float ropeRadialDamping = 8f;
    public float minSwingDuration = 0.22f;
    public float releaseForwardSpeed = 4f;
    public float releaseAngleFromUp = 48f;
    public float releaseKick = 5f;
    public float swingRetention = 0.93f;
    public float hookDescendThreshold = -0.35f;
    public float hookCooldown = 0.38f;
    public float minHookHeight = 2f;
    public Vector3 ropeAttachLocalOffset = new(0f, 0.45f, 0.15f);
    public float gravityScale = 1.05f;
    public float groundDrag = 3f;
    public float boostImpulse = 10f;
    public float boostLift = 6f;

    private List<GrappleAnchor> _cachedAnchors = [];

    // The anchors it was left hanging from in this run: it does not hook them again.
    private readonly List<GrappleAnchor> _letGo = [];
    private GrappleAnchor? hookedAnchor;
    private bool isHooked;
    private Vector3 anchorWorldPosition;
    private float activeRopeLength;
    private float hookStartTime;
    private float lastReleaseTime = LongAgo;

    public GrapplingController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.6f, 0.8f);

    protected override float ContactDelay => 0.2f;

    private Vector3 Hand => Transform.ToWorld(ropeAttachLocalOffset);

    public override void Launch(Vector3 force)
    {
        // A filled public list is used directly, so later changes to it count in flight. Otherwise
        // this is a snapshot of the scene, and anchors added after the launch are not found.
        _cachedAnchors = anchors.Count > 0 ? anchors : [.. Scene.All<GrappleAnchor>()];
        base.Launch(force);
        rb.LinearDamping = AirDrag;
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (isHooked, hookedAnchor, lastReleaseTime) = (false, null, LongAgo);
        _letGo.Clear();
        DestroyRope();
    }

    protected override void Fly(Vector3 velocity)
    {
        ApplyGravity(StandardGravity * gravityScale);
        if (isHooked)
            Swing(velocity);
        else if (WantsHook(velocity) && NearestAnchorAhead() is { } anchor)
            Hook(anchor);

        // Swing may have released in this same step, so isHooked is read again; otherwise the kick
        // would be given twice.
        if (isHooked && IsGrounded)
            Release();
        // Reads the body's velocity and not the argument, because a release above has just changed
        // it.
        ApplyGroundFriction(rb.Velocity, groundDrag);
        if (rb.Velocity.Length() >= 0.5f)
            TurnTowards(Rotations.Look(rb.Velocity), TurnRate);
    }

    protected override void Boost()
    {
        // Lets go first, so that swingRetention scales the swing's speed before the boost is
        // pushed on top.
        if (isHooked)
            Release();
        rb.Push(new Vector3(0f, boostLift, boostImpulse) * BoostLevelMultiplier, PushMode.VelocityChange);
        ShowBoostEffectFor(BoostEffectSeconds);
    }

    // Swinging below the release angle, it would hang there for ever: it drops as it is, without a kick.
    protected override void LetFall()
    {
        if (!isHooked)
            return;

        if (hookedAnchor is not null)
            _letGo.Add(hookedAnchor);
        (isHooked, hookedAnchor, lastReleaseTime) = (false, null, Clock.Time);
        DestroyRope();
    }

    /// <summary>
    /// A hook needs a real fall: with the default threshold a vertical speed of -0.4 passes, while
    /// -0.3 or any climb does not.
    /// </summary>
    private bool WantsHook(Vector3 velocity) =>
        !IsGrounded && Clock.Time - lastReleaseTime >= hookCooldown
        && Transform.Position.Y >= minHookHeight && velocity.Y < hookDescendThreshold;

    private GrappleAnchor? NearestAnchorAhead()
    {
        Vector3 position = Transform.Position;
        (GrappleAnchor? nearest, float nearestDistance) = (null, float.PositiveInfinity);
        foreach (GrappleAnchor anchor in _cachedAnchors)
        {
            if (anchor.IsDestroyed || !anchor.IsInRange(position) || _letGo.Contains(anchor))
                continue;

            // Height is left out of the ranking, so an anchor 10 up and 3 ahead beats one 1 up and
            // 4 ahead. One passed by up to 0.5 still counts.
            Vector3 offset = (anchor.Transform.Position - position).Flat;
            if (offset.Z >= -FurthestHookBehind && offset.Length() < nearestDistance)
                (nearest, nearestDistance) = (anchor, offset.Length());
        }

        return nearest;
    }

    private void Hook(GrappleAnchor anchor)
    {
        (hookedAnchor, isHooked, anchorWorldPosition, hookStartTime) = (anchor, true, anchor.AttachPosition, Clock.Time);
        // At a distance of 30 the rope gets 24 and starts stretched by 6. The outer Max makes 2
        // the floor even if maxRopeLength is set lower.
        activeRopeLength = MathF.Max(ShortestRope, MathF.Min(Vector3.Distance(Hand, anchorWorldPosition), maxRopeLength));
        ShowRope();
    }

    private void Swing(Vector3 velocity)
    {
        FollowAnchor();
        Vector3 rope = anchorWorldPosition - Hand;
        if (rope.Length() > 0.001f)
        {
            float stretch = MathF.Max(0f, rope.Length() - activeRopeLength);
            // Speed towards the anchor eases the pull and speed away from it adds to it: stretched
            // by 0.5 and moving away at 2, the tension is 0.5 * 95 + 2 * 8 = 63.5.
            float tension = MathF.Max(0f, stretch * ropeStiffness - Vector3.Dot(rope.Normalized, velocity) * ropeRadialDamping);
            // The step is part of the force, and the scenes are tuned for that.
            rb.Push(rope.Normalized * tension * rb.Mass * Clock.Step);
        }

        // The angle is 0 when hanging plumb and grows to either side. A fresh hook far ahead can
        // exceed it at once, hence the minimum duration below.
        bool swungOut = rope.LengthSquared() >= 0.01f && rope.DegreesTo(Vector3.Up) >= releaseAngleFromUp;
        if (Clock.Time - hookStartTime >= minSwingDuration && swungOut && velocity.Z >= releaseForwardSpeed)
            Release();
    }

    private void FollowAnchor()
    {
        // If the anchor is destroyed in mid-swing, the last position stays and the swing goes on
        // around it.
        if (hookedAnchor is { IsDestroyed: false })
            anchorWorldPosition = hookedAnchor.AttachPosition;
    }

    private void Release()
    {
        (isHooked, hookedAnchor, lastReleaseTime) = (false, null, Clock.Time);
        // A forward speed of 10 leaves as 10 * 0.93 + 5 = 14.3.
        rb.Velocity = rb.Velocity * swingRetention + Vector3.Forward * releaseKick;
        DestroyRope();
    }
}
