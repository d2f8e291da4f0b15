using Quindle.Engine.Terrains;

namespace Quindle.Engine.Physics;

/// <summary>Makes the <see cref="Terrains.Terrain"/> on its object solid, all the way down.</summary>
public sealed class TerrainCollider : Collider
{
    private const int RayBisections = 12;

    public Terrain Terrain => field ??= Owner.Require<Terrain>();

    public override Vector3 LowestPoint() => Terrain.WorldBounds.Center with { Y = Terrain.WorldBounds.Min.Y };

    /// <summary>The gap under a shape's nearest point, measured against the smooth normal so that cells have no edges.</summary>
    /// <param name="inHollows">Also under each of its sides, for a shape wide enough to rest on one side of a hollow.</param>
    internal Gap GapUnder(in ConvexShape shape, bool inHollows = true)
    {
        Vector3 normal = Terrain.NormalUnder(shape.Center);
        Gap deepest = GapFrom(shape, -normal);
        if (!inHollows || shape.HalfSize == Vector3.Zero)
            return deepest;

        // In a hollow a wide shape can rest on one side while another sinks in: look under each of its sides too.
        Vector3 across = Vector3.Cross(normal, Vector3.Forward).Normalized;
        Vector3 along = Vector3.Cross(across, normal);
        deepest = Deeper(deepest, GapBeside(shape, (across - normal).Normalized));
        deepest = Deeper(deepest, GapBeside(shape, (-across - normal).Normalized));
        deepest = Deeper(deepest, GapBeside(shape, (along - normal).Normalized));
        return Deeper(deepest, GapBeside(shape, (-along - normal).Normalized));
    }

    internal Gap GapUnder(Vector3 point, Vector3 normal) => new(point, normal, Clearance(point) * normal.Y);

    private static Gap Deeper(Gap one, Gap other) => other.Width < one.Width ? other : one;

    internal override bool Raycast(Ray ray, float length, out RayHit hit)
    {
        hit = default;
        float distance = ray.Direction == Vector3.Down ? Drop(ray.Origin) : March(ray, length);
        if (distance < 0f || distance > length)
            return false;

        hit = new RayHit(this, ray.At(distance), Terrain.NormalUnder(ray.At(distance)), distance);
        return true;
    }

    protected override void OnEnabled() => Runtime.Physics.Terrains.Add(this);

    protected override void OnDisabled() => Runtime.Physics.Terrains.Remove(this);

    /// <summary>Starts from the shape's furthest point that way, and settles on the normal of the ground under it.</summary>
    private Gap GapFrom(in ConvexShape shape, Vector3 direction)
    {
        Vector3 normal = Terrain.NormalUnder(shape.Furthest(direction));
        return GapUnder(shape.Furthest(-normal), normal);
    }

    /// <summary>The deeper of the gaps under the shape's furthest point that way and where that leads.</summary>
    private Gap GapBeside(in ConvexShape shape, Vector3 direction)
    {
        Vector3 side = shape.Furthest(direction);
        Vector3 normal = Terrain.NormalUnder(side);
        return Deeper(GapUnder(side, normal), GapUnder(shape.Furthest(-normal), normal));
    }

    private float Clearance(Vector3 point) => point.Y - Terrain.HeightUnder(point);

    private float Drop(Vector3 from) => Terrain.Covers(from) ? Clearance(from) : -1f;

    private float March(Ray ray, float length)
    {
        Bounds bounds = Terrain.WorldBounds;
        float furthest = MathF.Min(length, Vector3.Distance(ray.Origin, bounds.Center) + bounds.Extents.Length());
        float stride = Terrain.Data.Heights.CellSize / 2f;
        for (float near = 0f; near < furthest; near += stride)
        {
            Vector3 far = ray.At(near + stride);
            if (Terrain.Covers(far) && Clearance(far) <= 0f)
                return Clearance(ray.At(near)) > 0f ? Bisect(ray, near, near + stride) : -1f;
        }

        return -1f;
    }

    private float Bisect(Ray ray, float above, float below)
    {
        for (int i = 0; i < RayBisections; i++)
        {
            float middle = (above + below) / 2f;
            (above, below) = Clearance(ray.At(middle)) > 0f ? (middle, below) : (above, middle);
        }

        return above;
    }
}
