using Jitter2;

namespace Quindle.Engine.Physics;

/// <summary>The bodies and colliders of one game. We find the contacts; Jitter2 solves them, and the joints.</summary>
public sealed partial class PhysicsWorld
{
    private readonly ColliderIndex _solids = new();
    private readonly ColliderIndex _triggers = new();
    private World? _solver;
    private ulong _colliderCount;

    /// <summary>Nearly every point asked about lies over the same terrain as the one before.</summary>
    private TerrainCollider? _lastTerrain;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>In the order they were enabled, which puts a parent before the bodies below it.</summary>
    internal List<Body> Bodies { get; } = [];

    internal List<TerrainCollider> Terrains { get; } = [];
    internal Queue<Encounter> Encounters { get; } = new(capacity: 64);
    internal World Solver => _solver ??= new World { Gravity = default, AllowDeactivation = false };

    // The solver is slow to make, so that is done with the first body and not when one first moves.
    internal void Add(Body body)
    {
        _ = Solver;
        Bodies.Add(body);
    }

    internal ulong NextColliderId() => ++_colliderCount;

    /// <summary>None for debris, which neither rays nor other bodies ever look for.</summary>
    internal ColliderIndex? IndexFor(ConvexCollider collider) =>
        collider.Owner.Layer == Layer.Debris ? null : collider.IsTrigger ? _triggers : _solids;

    /// <summary>Puts the bodies' transforms that far through the last step: 1 gives their true poses.</summary>
    internal void ShowPoses(float stepFraction)
    {
        foreach (Body body in Bodies)
            body.FollowTransform();
        foreach (Body body in Bodies)
            body.Show(stepFraction);
    }

    internal void Step()
    {
        foreach (Body body in Bodies)
            body.FollowTransform();
        foreach (Body body in Bodies)
            body.BeginStep(Gravity);
        foreach (Body body in Bodies)
            FindContacts(body);

        _solver?.Step(Clock.Step, multiThread: false);

        foreach (Body body in Bodies)
        {
            body.EndStep();
            Settle(body);
        }

        while (Encounters.TryDequeue(out Encounter encounter))
            encounter.Announce();
    }

    internal void Release() => _solver?.Dispose();
}
