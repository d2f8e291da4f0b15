using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quindle.Engine.Physics;

// The solver's twin of a body has no shapes and feels no forces: it gets velocities and contacts, and gives back motion.
public sealed partial class Body
{
    private const float TopSpeed = 300f;

    /// <summary>Just under half a turn a step, beyond which a spin would be drawn backwards.</summary>
    private const float TopSpin = 150f;

    private RigidBody? _solverBody;
    private Quaternion? _turn;
    private bool _massIsStale = true;
    private Vector3 _centerOfMass;
    private Vector3 _inertia;

    /// <summary>Its velocity as the present step began.</summary>
    internal Vector3 ArrivalVelocity { get; private set; }

    internal bool IsSimulated => _isSimulated;

    internal RigidBody SolverBody => _solverBody ??= CreateSolverBody();

    /// <summary>The moments about its own axes.</summary>
    private Vector3 Inertia
    {
        get
        {
            WeighParts();
            return _inertia;
        }
    }

    /// <summary>Makes the solver's twin ahead of time, standing still, so that simulating the body later builds nothing.</summary>
    internal void Prepare() => _ = SolverBody;

    /// <summary>Hands the body to the solver, if it isn't there yet.</summary>
    internal void Simulate()
    {
        if (_isSimulated)
            return;

        _pose = _previous = _shown = TransformPose;
        (_shownLocally, _isSimulated, _poseWasSet) = (LocalPose, true, true);
        SolverBody.MotionType = MotionType.Dynamic;
        SolverBody.SetActivationState(true);
        PlaceSolverBody();
    }

    internal void BeginStep(Vector3 gravity)
    {
        if (IsKinematic)
            return;

        Simulate();
        _previous = _pose;
        if (_turn is { } turn)
        {
            (_pose.Rotation, _poseWasSet, _turn) = (turn, true, null);
            Show(1f);
        }

        PlaceSolverBody();

        MotionAxes allowed = MotionAxes.All & ~AngularAxes(FrozenAxes);
        if (SolverBody.AllowedMotion != allowed)
            SolverBody.AllowedMotion = allowed;

        ArrivalVelocity = Velocity;
        SolverBody.Velocity = Advance(Velocity, UsesGravity ? _acceleration + gravity : _acceleration, LinearDamping, TopSpeed);
        SolverBody.AngularVelocity = Advance(AngularVelocity, _angularAcceleration, AngularDamping, TopSpin);
        _acceleration = _angularAcceleration = Vector3.Zero;
    }

    internal void EndStep()
    {
        if (!_isSimulated)
            return;

        (Velocity, AngularVelocity) = (SolverBody.Velocity, SolverBody.AngularVelocity);
        _pose.Rotation = SolverBody.Orientation;
        _pose.Position = (Vector3)SolverBody.Position - _pose.Rotation.Rotate(_centerOfMass);
        Show(1f);
    }

    private static Vector3 Advance(Vector3 velocity, Vector3 acceleration, float damping, float limit)
    {
        velocity = (velocity + acceleration * Clock.Step) * Scalar.Clamp01(1f - damping * Clock.Step);
        return velocity.LengthSquared() > limit * limit ? velocity.Normalized * limit : velocity;
    }

    private static MotionAxes AngularAxes(Axes axes) =>
        ((axes & Axes.X) != 0 ? MotionAxes.AngularX : 0)
        | ((axes & Axes.Y) != 0 ? MotionAxes.AngularY : 0)
        | ((axes & Axes.Z) != 0 ? MotionAxes.AngularZ : 0);

    private RigidBody CreateSolverBody()
    {
        RigidBody body = Runtime.Physics.Solver.CreateRigidBody();
        (body.AffectedByGravity, body.Damping, body.MotionType) = (false, (0f, 0f), MotionType.Static);
        return body;
    }

    private void Halt()
    {
        Velocity = AngularVelocity = ArrivalVelocity = _acceleration = _angularAcceleration = Vector3.Zero;
        (_isSimulated, _turn) = (false, null);
        _solverBody?.MotionType = MotionType.Static;
    }

    // Only when something else moved it: placing a body makes the solver forget its contacts.
    private void PlaceSolverBody()
    {
        WeighParts();
        if (!_poseWasSet)
            return;

        _poseWasSet = false;
        SolverBody.Orientation = _pose.Rotation;
        SolverBody.Position = _pose.Position + _pose.Rotation.Rotate(_centerOfMass);
    }

    /// <summary>Shares the mass evenly among the parts.</summary>
    private void WeighParts()
    {
        if (!_massIsStale)
            return;

        Quaternion toLocal = Transform.Rotation.Inverted;
        Vector3 center = Parts.Count == 0 ? Transform.Position : Vector3.Zero;
        foreach (ConvexCollider part in Parts)
            center += part.Shape.Center / Parts.Count;

        Vector3 inertia = Parts.Count == 0 ? Vector3.One : Vector3.Zero;
        foreach (ConvexCollider part in Parts)
        {
            ConvexShape shape = part.Shape;
            Vector3 arm = toLocal.Rotate(shape.Center - center);
            Bounds moments = new Bounds(Vector3.Zero, shape.Inertia).Transformed(
                Matrix4x4.CreateFromQuaternion(toLocal * shape.Rotation));
            inertia += (moments.Extents + new Vector3(arm.LengthSquared()) - arm * arm) / Parts.Count;
        }

        (_centerOfMass, _inertia) = (toLocal.Rotate(center - Transform.Position), inertia * Mass);
        (_massIsStale, _poseWasSet) = (false, true);
        SolverBody.SetMassInertia(JSymmetricMatrix.CreateScale(_inertia), Mass);
    }
}
