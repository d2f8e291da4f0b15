using Quindle.Engine.Physics;
using Quindle.Game.Flow;

namespace Quindle.Game.Characters;

// The pattern of every flight: forces, contacts, reports, and the ways a run ends.
public abstract partial class BaseCharacterController
{
    /// <summary>m/s².</summary>
    protected const float StandardGravity = 9.81f;

    /// <summary>
    /// Seconds below the stop speed after which a run that its own stop rule leaves open is ended, when the character
    /// touches the ground; in the air it is let fall instead, so that it is never left hanging there.
    /// </summary>
    private const float StillnessToEnd = 3f;

    /// <summary>m/s. Under nothing but gravity, a body in the air is this slow for a step or two at most.</summary>
    private const float SupportedSpeed = 0.5f;

    /// <summary>Seconds that slow under nothing but gravity, after which the body is taken to be held up.</summary>
    private const float SupportedSeconds = 0.5f;

    /// <summary>
    /// Seconds of flight after which the character is brought down: its own forces stop, whatever holds it up lets go,
    /// and the run ends where it touches the ground. No run goes on for ever.
    /// </summary>
    public float longestRun = 80f;

    /// <summary>m/s. Each character's constructor gives its default.</summary>
    public float stopSpeedThreshold;

    /// <summary>Seconds. Each character's constructor gives its default.</summary>
    public float stoppedDurationToEnd;

    protected int contactCount;
    protected float timeBelowStopSpeed;

    private float _timeStill;

    // The solids that it rests on, the ones that came too soon to be counted as well: their side that it touches faces up.
    private readonly List<Collider> _underfoot = [];

    // Past its longest: its own forces have stopped and it falls to the ground.
    private bool _broughtDown;

    /// <summary>Of a contact's normal: something under the character rather than beside it, as a wall is.</summary>
    private const float UnderfootNormalY = 0.5f;

    public bool IsGrounded => contactCount > 0;

    /// <summary>Seconds after the launch in which contacts are not counted: the character is still leaving the deck.</summary>
    protected virtual float ContactDelay => 0.15f;

    protected virtual bool HasFallenOut => movingTime > 1f && cachedTransform.Position.Y < -35f;

    /// <summary>Where the distance is measured from.</summary>
    protected virtual Vector3 DistanceOrigin => startPosition;

    /// <summary>The character's own gravity and forces for one physics step.</summary>
    protected abstract void Fly(Vector3 velocity);

    /// <summary>The character's answer to a counted contact.</summary>
    protected virtual void Hit(in Contact contact) { }

    /// <summary>It has been slow in the air for a long while, or is being brought down: whatever holds it up lets go.</summary>
    protected virtual void LetFall() { }

    protected virtual void CheckStop(float speed) => RunStopTimer(IsGrounded && speed < stopSpeedThreshold);

    protected void RunStopTimer(bool stopping)
    {
        timeBelowStopSpeed = stopping ? timeBelowStopSpeed + Clock.Step : 0f;
        if (timeBelowStopSpeed >= stoppedDurationToEnd)
            Land();
    }

    /// <param name="acceleration">Straight down, in m/s².</param>
    protected void ApplyGravity(float acceleration) => rb.Push(Vector3.Down * acceleration * rb.Mass);

    /// <summary>Not scaled by the mass: a heavy character slides further.</summary>
    protected void ApplyGroundFriction(Vector3 velocity, float drag)
    {
        if (IsGrounded && velocity.Length() > 0.01f)
            rb.Push(-velocity * drag);
    }

    protected sealed override void OnStep()
    {
        if (!IsUnderWay)
            return;

        movingTime += Clock.Step;
        Vector3 velocity = rb.Velocity;
        float speed = velocity.Length();
        GameManager.Instance?.currentSpeed = speed;
        // Also here, so that a run that ends in the middle of a long frame is paid for all of its way.
        ReportDistance();
        if (_broughtDown || movingTime > longestRun)
        {
            BringDown(speed);
            return;
        }

        Fly(velocity);
        CheckStop(speed);
        if (IsUnderWay)
            CheckStillness(speed);
    }

    protected sealed override void OnFrame()
    {
        if (!IsUnderWay)
            return;

        ReportDistance();
        if (HasFallenOut)
            Land();
    }

    private bool RestsOnGround
    {
        get
        {
            foreach (Collider under in _underfoot)
            {
                if (under.Owner.Layer == Layer.Ground)
                    return true;
            }

            return false;
        }
    }

    // A body that is switched off ends its touches, and the ends are not heard here.
    protected override void OnEnabled() => _underfoot.Clear();

    protected sealed override void OnContactStart(in Contact contact)
    {
        if (contact.Normal.Y >= UnderfootNormalY)
            _underfoot.Add(contact.Other);

        if (!IsUnderWay || movingTime < ContactDelay)
            return;

        contactCount++;
        Hit(contact);
    }

    protected sealed override void OnContactEnd(in Contact contact)
    {
        for (int i = 0; i < _underfoot.Count; i++)
        {
            // All terrain is one ground: a touch that began on one segment may end on the next.
            Collider known = _underfoot[i];
            if (known == contact.Other || (known is TerrainCollider && contact.Other is TerrainCollider))
            {
                _underfoot.RemoveAt(i);
                break;
            }
        }
        if (IsUnderWay)
            contactCount = Math.Max(0, contactCount - 1);
    }

    private void CheckStillness(float speed)
    {
        _timeStill = speed < stopSpeedThreshold ? _timeStill + Clock.Step : 0f;
        if (_timeStill < StillnessToEnd)
            return;

        if (_underfoot.Count > 0)
        {
            Land();
            return;
        }

        _timeStill = 0f;
        LetFall();
    }

    // Should a touch have gone unheard, staying slow under gravity alone also counts as resting on something.
    private void BringDown(float speed)
    {
        if (!_broughtDown)
        {
            _broughtDown = true;
            LetFall();

            // A drag that suits the ground would let it sink slowly through the air.
            (rb.LinearDamping, _timeStill) = (0f, 0f);
        }

        ApplyGravity(StandardGravity);
        _timeStill = speed < SupportedSpeed ? _timeStill + Clock.Step : 0f;
        if (RestsOnGround || _timeStill >= SupportedSeconds)
            Land();
    }

    private void ReportDistance() =>
        GameManager.Instance?.currentDistance = (cachedTransform.Position - DistanceOrigin).Flat.Length();
}
