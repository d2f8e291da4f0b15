using Jitter2.Dynamics;

namespace Quindle.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // In metres. A contact ends at a wider gap than it starts, or a fast roll over hills would flutter on and off.
    private const float TouchingGap = 0.02f;
    private const float PartingGap = 0.1f;
    private const float DeepestSinking = 0.05f;

    /// <summary>Before the solver runs: tells it where the body is pressed against something.</summary>
    private void FindContacts(Body body)
    {
        if (!body.IsSimulated)
            return;

        foreach (ConvexCollider part in body.Parts)
        {
            ConvexShape shape = part.Shape;
            if (TerrainUnder(shape.Center) is { } terrain)
                PressOnTerrain(part, shape, terrain);

            foreach (ConvexCollider solid in _solids.Near(Reach(shape, Vector3.Zero)))
            {
                if (Meets(part, solid) && shape.GapTo(solid.Shape) is { Width: < TouchingGap } gap)
                    Press(part, solid, gap);
            }
        }
    }

    // Terrain is never handed to the solver as triangles: fast bodies fall through those, and hop on their edges.
    private void PressOnTerrain(ConvexCollider part, in ConvexShape shape, TerrainCollider terrain)
    {
        Gap gap = GapUnder(part, shape, terrain);
        if (gap.Width >= TouchingGap)
            return;

        Press(part, terrain, gap);
        if (shape.HalfSize.Y == 0f)
            return;

        // A wheel turns too far in a step for the solver to remember its other rim.
        if (terrain.GapUnder(shape.FurthestAtOtherEnd(-gap.Normal), gap.Normal) is { Width: < TouchingGap } otherEnd)
            Press(part, terrain, otherEnd);
    }

    private void Press(ConvexCollider part, Collider other, Gap gap)
    {
        RigidBody support = other.Body is { IsSimulated: true } moving ? moving.SolverBody : Solver.NullBody;
        Solver.GetOrCreateArbiter((other as ConvexCollider)?.Id ?? 0, part.Id, support, part.Body!.SolverBody, out Arbiter pair);
        pair.Handle.Data.Restitution = part.Surface.BouncinessAgainst(other.Surface);
        pair.Handle.Data.Friction = part.Surface.FrictionAgainst(other.Surface);
        Solver.RegisterContact(pair, gap.SurfacePoint, gap.Point, gap.Normal);
        part.Touches.Begin(ContactOf(part, other, gap));
    }

    /// <summary>After the solver has run: takes the body out of what it ran into, and sees what it has passed or left.</summary>
    private void Settle(Body body)
    {
        foreach (ConvexCollider part in body.Parts)
        {
            if (body.IsSimulated && body.IsSwept)
                StopAtProps(body, part);
            if (body.IsSimulated)
                LiftOutOfTerrain(body, part);
        }

        foreach (ConvexCollider part in body.Parts)
        {
            if (body.IsSimulated)
                KeepCloseContacts(part);
            if (part.Owner.Layer != Layer.Debris)
                FindOverlaps(part, body.IsSwept ? body.LastMove : Vector3.Zero);
            part.Touches.EndLapsed();
        }
    }

    private void StopAtProps(Body body, ConvexCollider part)
    {
        (ConvexShape shape, Vector3 move, float free) = (part.Shape, body.LastMove, 1f);
        ConvexShape start = shape with { Center = shape.Center - move };
        foreach (ConvexCollider solid in _solids.Near(Reach(shape, move)))
        {
            if (Meets(part, solid) && !part.Touches.Has(solid) && start.FreeShareOf(move, solid.Shape) is > 0f and var share)
                free = MathF.Min(free, share);
        }

        if (free < 1f)
            body.Shift(move * (free - 1f));
    }

    private void LiftOutOfTerrain(Body body, ConvexCollider part)
    {
        ConvexShape shape = part.Shape;
        if (TerrainUnder(shape.Center) is { } terrain && GapUnder(part, shape, terrain) is { Width: < -DeepestSinking } gap)
            body.Shift(gap.Normal * -gap.Width);
    }

    private void KeepCloseContacts(ConvexCollider part)
    {
        if (part.Touches.IsEmpty)
            return;

        ConvexShape shape = part.Shape;
        if (TerrainUnder(shape.Center) is { } terrain && GapUnder(part, shape, terrain) is { Width: < PartingGap } toGround)
            part.Touches.Renew(ContactOf(part, terrain, toGround));

        foreach (ConvexCollider solid in _solids.Near(Reach(shape, Vector3.Zero)))
        {
            if (part.Touches.Has(solid) && shape.GapTo(solid.Shape) is { Width: < PartingGap } gap)
                part.Touches.Renew(ContactOf(part, solid, gap));
        }
    }

    private void FindOverlaps(ConvexCollider part, Vector3 move)
    {
        ConvexShape shape = part.Shape;
        ConvexShape start = shape with { Center = shape.Center - move };
        foreach (ConvexCollider trigger in _triggers.Near(Reach(shape, move)))
        {
            if (trigger.Body == part.Body)
                continue;

            ConvexShape zone = trigger.Shape;
            bool mayHavePassed = move != Vector3.Zero && !part.Touches.Has(trigger);
            if (shape.Overlaps(zone) || (mayHavePassed && start.FreeShareOf(move, zone) <= 1f))
                part.Touches.Overlap(trigger);
        }
    }

    // A piece of debris is small beside a cell of terrain, and nothing reads where it touches: the ground under its nearest
    // point will do, which costs a fifth as much. Fallen figures are many limbs, and they weigh on the step.
    private static Gap GapUnder(ConvexCollider part, in ConvexShape shape, TerrainCollider terrain) =>
        terrain.GapUnder(shape, inHollows: part.Owner.Layer != Layer.Debris);

    private TerrainCollider? TerrainUnder(Vector3 point)
    {
        if (_lastTerrain is { IsRunning: true } && _lastTerrain.Terrain.Covers(point))
            return _lastTerrain;

        foreach (TerrainCollider terrain in Terrains)
        {
            if (terrain.Terrain.Covers(point))
                return _lastTerrain = terrain;
        }

        return null;
    }

    /// <summary>Whether it is for this part to deal with the pair. Of two moving bodies, the one made later does.</summary>
    private static bool Meets(ConvexCollider part, ConvexCollider solid) =>
        part.Owner.Layer == Layer.Debris
            ? solid.Owner.Layer == Layer.Ground
            : solid.Body != part.Body && (solid.Body is not { IsSimulated: true } || solid.Id < part.Id);

    /// <summary>A box around all that a shape came close to in the move that it has just made.</summary>
    private static Bounds Reach(in ConvexShape shape, Vector3 move) => new(
        shape.Center - move / 2f,
        Vector3.Abs(move) / 2f + new Vector3(shape.HalfSize.Length() + shape.Rounding + PartingGap));

    private static Contact ContactOf(ConvexCollider part, Collider other, Gap gap)
    {
        Vector3 arrival = part.Body!.ArrivalVelocity;
        return new Contact(other, gap.SurfacePoint, gap.Normal, arrival - (other.Body?.ArrivalVelocity ?? Vector3.Zero), arrival);
    }
}
