using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.Flow;

namespace Quindle.Game.Characters;

/// <summary>What all characters share: launch, landing, reset and boost. The flight itself is in the Flight part.</summary>
public abstract partial class BaseCharacterController : GameStateListener
{
    /// <summary>The tag of a character's object.</summary>
    public const string PlayerTag = "Player";

    private const int LastPlainBoostLevel = 3;
    private const int StrongestBoostLevel = 9;
    private const float StrongestBoost = 1.2f;

    public SceneObject? boostEffect;
    public ParticleEmitter? ImpactParticle;

    protected Body rb = null!;
    protected Transform cachedTransform = null!;
    protected bool isMoving;
    protected bool hasFinished;
    protected Vector3 startPosition;
    protected Quaternion startRotation;

    /// <summary>Seconds of physics time since the launch.</summary>
    protected float movingTime;

    // The scene's, which a run may change: a character that sets no damping of its own flies every run with this.
    private float _sceneLinearDamping;

    /// <summary>Raised when the character ends the run itself, after the run has been paid.</summary>
    public event Action? onLand;

    /// <summary>From the launch until it lands or is reset. It outlasts the Moving state after the finish line.</summary>
    public bool IsUnderWay => isMoving && !hasFinished;

    protected static int BoosterLevel => Math.Max(1, GameManager.Instance?.boosterLevel ?? 1);

    protected static float BoostLevelMultiplier =>
        Scalar.Lerp(1f, StrongestBoost, Scalar.Fraction(LastPlainBoostLevel, StrongestBoostLevel, BoosterLevel));

    public virtual bool didUnlockBoost() => true;

    /// <param name="force">The launch velocity, in m/s.</param>
    public virtual void Launch(Vector3 force)
    {
        ClearRunState();
        rb.IsKinematic = false;
        StandStill();
        rb.LinearDamping = _sceneLinearDamping;
        rb.Push(force, PushMode.VelocityChange);
        (movingTime, isMoving, hasFinished) = (0f, true, false);
        GameManager.Instance?.BeginMoving();
    }

    public virtual void Land()
    {
        if (hasFinished)
            return;

        rb.IsKinematic = true;
        FinishRun();
    }

    public virtual void ResetCharacter()
    {
        ClearRunState();
        HideEffectsAtReset();
        (movingTime, isMoving, hasFinished) = (0f, false, false);
        StandStill();
        rb.LinearDamping = _sceneLinearDamping;
        rb.IsKinematic = true;
        cachedTransform.SetPose(startPosition, startRotation);
        GameManager.Instance?.currentSpeed = 0f;
    }

    public void TriggerBoost()
    {
        if (IsUnderWay)
            Boost();
    }

    /// <summary>The character's own boost; only called while it is under way.</summary>
    protected abstract void Boost();

    /// <summary>Puts counters, timers and stores back to their start values, at every launch and reset.</summary>
    protected virtual void ClearRunState() =>
        (contactCount, timeBelowStopSpeed, _timeStill, _broughtDown) = (0, 0f, 0f, false);

    protected virtual void HideEffectsAtReset() => boostEffect?.Active = false;

    /// <summary>Ends the run and leaves the body as it is.</summary>
    protected void FinishRun()
    {
        (isMoving, hasFinished) = (false, true);
        GameManager.Instance?.currentSpeed = 0f;
        GameManager.Instance?.EndRun();
        onLand?.Invoke();
    }

    protected override void OnCreate()
    {
        rb = Owner.Require<Body>();
        cachedTransform = Transform;
        (startPosition, startRotation) = (Transform.Position, Transform.Rotation);
        _sceneLinearDamping = rb.LinearDamping;
        rb.IsKinematic = true;
        rb.UsesGravity = false;
        rb.Interpolates = true;
        rb.IsSwept = true;
    }

    protected override void OnGameStateChanged(GameState state)
    {
        if (state is GameState.Menu or GameState.Launching)
            ResetCharacter();
    }

    private void StandStill()
    {
        rb.UsesGravity = false;
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
    }
}
