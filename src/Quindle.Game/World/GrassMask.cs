using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Game.World;

/// <summary>Where grass has been removed, over a square centred on one terrain. Row 0 lies at the smallest z.</summary>
internal sealed class GrassMask
{
    private const int resolution = 1024;
    private const string TextureName = "_GlobalEffectRT";
    private const string PresenceName = "_HasRT";

    private static readonly Rgba Removed = new(0, 255, 0, 255);

    private readonly Texture s_rt = new(resolution, resolution);

    // A track is a sliver of the mask, so clearing and sliding visit this list and not a million texels.
    private readonly List<(short X, short Z)> _removed = new(capacity: 32 * resolution);
    private Vector3 s_center;
    private float s_invExtent;
    private float s_orthoSize;

    private Rgba[] s_pixels => s_rt.Pixels;

    public static void Withdraw(ShaderGlobals globals)
    {
        globals.Textures.Remove(TextureName);
        globals.Numbers[PresenceName] = 0f;
    }

    public void Publish(ShaderGlobals globals)
    {
        globals.Textures[TextureName] = s_rt;
        globals.Numbers[PresenceName] = 1f;
        globals.Vectors["_Position"] = new Vector4(s_center, 0f);
        globals.Numbers["_OrthographicCamSize"] = s_orthoSize;
    }

    /// <summary>Moves the square onto a terrain. The track keeps its place in the world, as far as it still fits.</summary>
    public void Cover(Terrain terrain)
    {
        Vector3 size = terrain.Data.Size;
        (Vector3 center, float half) = (terrain.Transform.Position + size.Flat / 2f, MathF.Max(size.X, size.Z) / 2f);
        if (half != s_orthoSize)
            Clear();
        else if (center != s_center)
            Slide(Vector3.Round((s_center - center) * s_invExtent * resolution));
        (s_center, s_orthoSize, s_invExtent) = (center, half, 1f / (2f * half));
    }

    /// <summary>Removes the texels whose point on the ground lies inside the sphere. Returns whether any was new.</summary>
    public bool PaintCircle(Vector3 spherePos, float sphereRadius, Terrain terrain)
    {
        Vector3 middle = Vector3.Round(((spherePos - s_center) * s_invExtent + new Vector3(0.5f)) * resolution);
        float reach = MathF.Ceiling(s_invExtent * sphereRadius * resolution);
        int before = _removed.Count;
        for (int z = (int)MathF.Max(middle.Z - reach, 0f); z <= middle.Z + reach && z < resolution; z++)
        {
            for (int x = (int)MathF.Max(middle.X - reach, 0f); x <= middle.X + reach && x < resolution; x++)
            {
                if (s_pixels[x + z * resolution].G != 0
                    || Vector3.DistanceSquared(GroundAt(x, z, terrain), spherePos) > sphereRadius * sphereRadius)
                {
                    continue;
                }

                _removed.Add(((short)x, (short)z));
                Set(x, z, Removed);
            }
        }

        return _removed.Count > before;
    }

    public void Clear()
    {
        SetAllListed(default);
        _removed.Clear();
    }

    private Vector3 GroundAt(int x, int z, Terrain terrain)
    {
        Vector3 point = s_center + (new Vector3(x, 0f, z) / resolution - new Vector3(0.5f)) * (2f * s_orthoSize);
        return point with { Y = terrain.HeightUnder(point) };
    }

    private void Slide(Vector3 texels)
    {
        SetAllListed(default);
        int kept = 0;
        for (int i = 0; i < _removed.Count; i++)
        {
            (float x, float z) = (_removed[i].X + texels.X, _removed[i].Z + texels.Z);
            if (x is >= 0f and < resolution && z is >= 0f and < resolution)
                _removed[kept++] = ((short)x, (short)z);
        }

        _removed.RemoveRange(kept, _removed.Count - kept);
        SetAllListed(Removed);
    }

    private void SetAllListed(Rgba value)
    {
        foreach ((short x, short z) in _removed)
            Set(x, z, value);
    }

    private void Set(int x, int z, Rgba value)
    {
        s_pixels[x + z * resolution] = value;
        s_rt.MarkChanged(new TexelBlock(x, z, 1, 1));
    }
}
