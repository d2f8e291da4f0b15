using Jitter2.Dynamics.Constraints;

namespace Quindle.Engine.Physics;

/// <summary>
/// A jointed figure. It costs nothing until it goes limp; then each limb is debris, hung from the one above, until the
/// figure lies still. It sleeps from then on, as it lies, unless something moves it.
/// </summary>
public sealed class Ragdoll : Component
{
    private const float LimbSpinDamping = 1.5f;

    /// <summary>In m/s: a limb whose hinge moves no faster than this lies still.</summary>
    private const float StillSpeed = 0.3f;

    /// <summary>Seconds of game time for which every limb must lie still before the figure sleeps.</summary>
    private const float StillSeconds = 0.2f;

    /// <summary>The ground and a prop or two.</summary>
    private const int LimbTouches = 4;

    private bool _prepared;
    private float _stillFor;

    /// <summary>Where each limb's hinge was shown in the last frame.</summary>
    private Vector3[] _hinges = [];

    /// <summary>The trunk first, and every other limb after the one whose object it lies below.</summary>
    public IReadOnlyList<Limb> Limbs { get; init; } = [];

    public bool IsLimp { get; private set; }

    /// <summary>Limp, and lying as it came to rest: its limbs are out of the simulation.</summary>
    public bool IsAsleep { get; private set; }

    /// <summary>Lets go of the figure's pose. Whatever moves this object from now on carries the figure along.</summary>
    /// <param name="spin">Of the trunk, in radians a second about the world's axes.</param>
    public void GoLimp(Vector3 velocity = default, Vector3 spin = default)
    {
        if (IsLimp)
            return;

        Prepare();
        IsLimp = true;
        foreach (Limb limb in Limbs)
        {
            Body? parent = limb.Joint.Parent?.Owner.FindAbove<Body>();
            Body body = Loosen(limb);
            body.Velocity = velocity + Vector3.Cross(spin, limb.Joint.Position - Limbs[0].Joint.Position);
            body.AngularVelocity = spin;
            if (parent is not null && limb != Limbs[0])
                Join(parent, body, limb);
        }

        for (int i = 0; i < Limbs.Count; i++)
            _hinges[i] = Limbs[i].Joint.Position;
    }

    protected override void OnStart() => Prepare();

    // A limb would otherwise cost its steps until the figure is taken away. Only a figure at rest sleeps, so that
    // no camera ever finds one held in the air; one that is carried off moves again.
    protected override void OnFrame()
    {
        if (!IsLimp || Clock.Delta <= 0f)
            return;

        // Sleeping limbs move only with what carries the figure, so the trunk tells for all of them.
        if (IsAsleep)
        {
            if (!IsStill(0))
                Wake();
            return;
        }

        bool still = true;
        for (int i = 0; i < Limbs.Count; i++)
        {
            still &= IsStill(i);
            _hinges[i] = Limbs[i].Joint.Position;
        }

        _stillFor = still ? _stillFor + Clock.Delta : 0f;
        if (_stillFor >= StillSeconds)
            Sleep();
    }

    private bool IsStill(int limb) => Vector3.Distance(Limbs[limb].Joint.Position, _hinges[limb]) <= StillSpeed * Clock.Delta;

    private void Sleep()
    {
        IsAsleep = true;
        foreach (Limb limb in Limbs)
            limb.Joint.Owner.Require<Body>().IsKinematic = true;
    }

    private void Wake()
    {
        (IsAsleep, _stillFor) = (false, 0f);
        foreach (Limb limb in Limbs)
            limb.Joint.Owner.Require<Body>().IsKinematic = false;
    }

    // Made when the figure starts and kept off until it goes limp, so that a hit in flight builds little.
    private void Prepare()
    {
        if (_prepared)
            return;

        _prepared = true;
        _hinges = new Vector3[Limbs.Count];
        foreach (Limb limb in Limbs)
        {
            SceneObject owner = limb.Joint.Owner;
            Vector3 size = Vector3.Abs(limb.Tip);
            owner.Add(new Body { Mass = limb.Mass, AngularDamping = LimbSpinDamping, Enabled = false }).Prepare();
            CapsuleCollider limbShape = owner.Add(new CapsuleCollider
            {
                Center = limb.Tip / 2f,
                Radius = limb.Radius,
                Height = limb.Tip.Length(),
                Axis = size.Y >= size.X && size.Y >= size.Z ? Axes.Y : size.X >= size.Z ? Axes.X : Axes.Z,
                Enabled = false,
            });
            limbShape.Touches.Reserve(LimbTouches);
        }
    }

    private static Body Loosen(Limb limb)
    {
        SceneObject owner = limb.Joint.Owner;
        owner.Layer = Layer.Debris;
        owner.Require<CapsuleCollider>().Enabled = true;
        Body body = owner.Require<Body>();
        body.Enabled = true;
        body.Simulate();
        return body;
    }

    private void Join(Body parent, Body child, Limb limb)
    {
        Vector3 along = limb.Joint.Rotation.Rotate(limb.Tip).Normalized;
        Create<BallSocket>().Initialize(limb.Joint.Position);
        Create<ConeLimit>().Initialize(along, AngularLimit.FromDegree(0f, limb.SwingDegrees));

        // A third of what the joint costs the solver.
        if (!limb.IsRound)
            Create<TwistAngle>().Initialize(along, along, AngularLimit.FromDegree(-limb.SwingDegrees / 2f, limb.SwingDegrees / 2f));

        T Create<T>() where T : Constraint, new() =>
            Runtime.Physics.Solver.CreateConstraint<T>(parent.SolverBody, child.SolverBody);
    }
}
