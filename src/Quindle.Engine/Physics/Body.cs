namespace Quindle.Engine.Physics;

/// <summary>Makes an object move under forces and contacts. Its shape is the solid colliders on it and below it.</summary>
public sealed partial class Body : Component
{
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => (field, _massIsStale) = (value, true); } = 1f;

    /// <summary>A kinematic body has no velocity and goes only where its transform is put. It still sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value != field)
                Halt();
            field = value;
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether frames see it between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>Whether it meets the triggers and props all along a step's path, and not only those at its end.</summary>
    public bool IsSwept { get; set; }

    public Vector3 Velocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>The world axes that nothing but <see cref="TurnTo"/> turns it about.</summary>
    public Axes FrozenAxes { get; set; }

    /// <summary>Its solid colliders that are running.</summary>
    internal List<ConvexCollider> Parts { get; } = [];

    public void Push(Vector3 amount, PushMode mode = PushMode.Force)
    {
        if (mode is PushMode.Force or PushMode.Impulse)
            amount /= Mass;

        if (mode is PushMode.Impulse or PushMode.VelocityChange)
            Velocity += amount;
        else if (!IsKinematic)
            _acceleration += amount;
    }

    /// <summary>The turning counterpart of <see cref="Push"/>, about the world's axes.</summary>
    public void Twist(Vector3 amount, PushMode mode = PushMode.Force)
    {
        if (mode is PushMode.Force or PushMode.Impulse)
            amount = Rotation.Rotate(Rotation.Inverted.Rotate(amount) / Inertia);

        if (mode is PushMode.Impulse or PushMode.VelocityChange)
            AngularVelocity += amount;
        else if (!IsKinematic)
            _angularAcceleration += amount;
    }

    internal void Attach(ConvexCollider collider)
    {
        collider.Body = this;
        if (collider.IsTrigger || Parts.Contains(collider))
            return;

        Parts.Add(collider);
        _massIsStale = true;
    }

    internal void Detach(ConvexCollider collider)
    {
        if (!Parts.Remove(collider))
            return;

        collider.Touches.EndLapsed();
        _massIsStale = true;
    }

    protected override void OnCreate()
    {
        foreach (ConvexCollider collider in Owner.AllBelow<ConvexCollider>())
        {
            if (!collider.IsRunning || collider.Owner.FindAbove<Body>() != this)
                continue;

            collider.Body?.Detach(collider);
            Attach(collider);
        }
    }

    protected override void OnEnabled() => Runtime.Physics.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Physics.Bodies.Remove(this);
        Parts.ForEach(static part => part.Touches.EndLapsed());
        Halt();
    }

    protected override void OnDestroyed()
    {
        if (_solverBody is not null)
            Runtime.Physics.Solver.Remove(_solverBody);
    }
}
