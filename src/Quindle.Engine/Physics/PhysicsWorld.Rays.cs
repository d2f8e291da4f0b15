namespace Quindle.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<RayHit> _hits = [];

    /// <summary>Finds the nearest solid collider along a ray. Rays see neither triggers nor debris.</summary>
    public bool Raycast(Ray ray, float length, LayerMask layers, out RayHit hit)
    {
        hit = default;
        return RaycastAll(ray, length, layers, new Span<RayHit>(ref hit)) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with one hit for each collider, nearest first, and returns how many.</summary>
    public int RaycastAll(Ray ray, float length, LayerMask layers, Span<RayHit> hits)
    {
        _hits.Clear();
        foreach (TerrainCollider terrain in Terrains)
            Cast(terrain);
        foreach (ConvexCollider solid in _solids.Near(new Bounds(ray.Origin, Vector3.Zero).Including(ray.At(length))))
            Cast(solid);

        _hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        int count = Math.Min(_hits.Count, hits.Length);
        for (int i = 0; i < count; i++)
            hits[i] = _hits[i];
        return count;

        void Cast(Collider collider)
        {
            if (layers.Contains(collider.Owner.Layer) && collider.Raycast(ray, length, out RayHit hit))
                _hits.Add(hit);
        }
    }
}
