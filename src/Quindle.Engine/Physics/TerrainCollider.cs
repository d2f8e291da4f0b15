using Quindle.Engine.Terrains;

namespace Quindle.Engine.Physics;

/// <summary>Makes the <see cref="Terrains.Terrain"/> on its object solid, all the way down.</summary>
public sealed class TerrainCollider : Collider
{
    private const int RayBisections = 12;

    public Terrain Terrain => field ??= Owner.Require<Terrain>();

    public override Bounds WorldBounds => Terrain.WorldBounds;

    public override Vector3 LowestPoint() => WorldBounds.Center with { Y = WorldBounds.Min.Y };

    /// <summary>The gap under a shape's nearest point, measured against the smooth normal so that cells have no edges.</summary>
    internal Gap GapUnder(in ConvexShape shape)
    {
        Vector3 estimate = shape.Furthest(-Terrain.NormalUnder(shape.Center));
        Vector3 normal = Terrain.NormalUnder(estimate);
        return GapUnder(shape.Furthest(-normal), normal);
    }

    internal Gap GapUnder(Vector3 point, Vector3 normal) => new(point, normal, Clearance(point) * normal.Y);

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

    private float Clearance(Vector3 point) => point.Y - Terrain.HeightUnder(point);

    private float Drop(Vector3 from) => Terrain.Covers(from) ? Clearance(from) : -1f;

    private float March(Ray ray, float length)
    {
        Bounds bounds = WorldBounds;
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
