/*
 * Paints layer weights on a terrain, and copies them out or puts them back whole. A disc stamp
 * goes from world position to a span of texels on each axis, reads that block into a scratch array
 * shared between stamps, blends it texel by texel and writes it back. The blend raises one layer
 * and shrinks the rest so that the sum stays at 1.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Game.World;

/// <summary>Texel work on a terrain's layer weights, which are indexed [z, x, layer] and sum to 1 at every texel.</summary>
public static class TerrainAlphamapPainter
{
    private const float Negligible = 0.0001f;

    public static float[,,]? CopyAllAlphamaps(TerrainData? terrainData)
    {
        if (terrainData is not { PaintWidth: > 0, PaintHeight: > 0 })
            return null;

        var maps = new float[terrainData.PaintHeight, terrainData.PaintWidth, terrainData.Layers.Count];
        terrainData.ReadWeights(WholeOf(maps), maps);
        return maps;
    }

    public static void ApplyFullAlphamaps(TerrainData? terrainData, float[,,]? maps)
    {
        if (maps is not null)
            terrainData?.WriteWeights(WholeOf(maps), maps);
    }

    /// <summary>−1 when the terrain has no such layer.</summary>
    public static int GetTerrainLayerIndex(Terrain? terrain, TerrainLayer? layer)
    {
        // With a null terrain the bound is null, the comparison is false and the search ends at
        // −1.
        for (int i = 0; i < terrain?.Data.Layers.Count; i++)
        {
            if (terrain.Data.Layers[i] == layer)
                return i;
        }

        return -1;
    }

    /// <summary>Stamps a soft disc. A point beyond the terrain paints at its nearest edge.</summary>
    public static bool TryPaintDisc(
        Terrain? terrain, Vector3 worldPosition, int targetLayerIndex, float radiusWorld, float strength)
    {
        if (terrain?.Data is not { } data || targetLayerIndex < 0 || targetLayerIndex >= data.Layers.Count)
            return false;

        Vector3 local = worldPosition - terrain.Transform.Position;
        var x = Reach.Of(local.X, radiusWorld, data.Size.X, data.PaintWidth);
        var z = Reach.Of(local.Z, radiusWorld, data.Size.Z, data.PaintHeight);
        var block = new TexelBlock(x.First, z.First, x.Count, z.Count);
        if (block.IsEmpty)
            return false;

        (float[,,] maps, int layerCount) = (ScratchFor(block), data.Layers.Count);
        data.ReadWeights(block, maps);
        for (int iz = 0; iz < block.Height; iz++)
        {
            for (int ix = 0; ix < block.Width; ix++)
            {
                // Full strength at the centre, half of it half a radius out and none from one
                // radius on, which leaves the corners of the square block untouched.
                float weight = Scalar.SmoothStep(1f, 0f, new Vector2(x.OffsetAt(ix), z.OffsetAt(iz)).Length()) * strength;
                if (weight > Negligible)
                    StampPixel(maps, iz, ix, targetLayerIndex, weight, layerCount);
            }
        }

        data.WriteWeights(block, maps);
        return true;
    }

    /// <summary>Moves one layer's weight that fraction of the way to 1, at the others' expense.</summary>
    public static void StampPixel(float[,,] maps, int iz, int ix, int targetIdx, float stamp, int layerCount)
    {
        // Weights 0.5, 0.3, 0.2 with a stamp of 0.5 on the first: gain 0.25, others 0.5, kept 0.5,
        // giving 0.75, 0.15, 0.1.
        float gain = Scalar.Clamp01(stamp) * (1f - maps[iz, ix, targetIdx]);
        if (gain <= 0f)
            return;

        float others = 0f;
        for (int layer = 0; layer < layerCount; layer++)
            others += layer == targetIdx ? 0f : maps[iz, ix, layer];

        float kept = others > Negligible ? Scalar.Clamp01((others - gain) / others) : 0f;
        float raised = maps[iz, ix, targetIdx] + gain;
        float total = raised + others * kept;
        // Dividing by the total restores the sum to 1 where the other layers had nothing to give
        // up.
        for (int layer = 0; layer < layerCount; layer++)
            maps[iz, ix, layer] = (layer == targetIdx ? raised : maps[iz, ix, layer] * kept) / (total > Negligible ? total : 1f);
    }

    private static TexelBlock WholeOf(float[,,] maps) => new(0, 0, maps.GetLength(1), maps.GetLength(0));

    private static float[,,] ScratchFor(TexelBlock block)
    {
        // Both sides have the same length, so checking one dimension is enough to reuse the array.
        int side = Math.Max(block.Width, block.Height);
        return PerGame<float[,,]>.Value is { } scratch && scratch.GetLength(0) >= side
            ? scratch
            : PerGame<float[,,]>.Value = new float[side, side, TerrainData.MaxLayers];
    }

    /// <summary>The texels that a disc covers along one axis.</summary>
    private readonly record struct Reach(int Center, int Radius, int First, int Count)
    {
        public static Reach Of(float position, float radius, float size, int texels)
        {
            int center = (int)MathF.Round(Scalar.Fraction(0f, size, position) * (texels - 1));
            // At least 1, because OffsetAt divides by it; the upper limit keeps center + reach
            // from overflowing.
            int reach = Math.Clamp((int)MathF.Ceiling(texels / size * radius), 1, short.MaxValue);
            int first = Math.Max(0, center - reach);
            // Centre 1 and reach 4 on a long axis give first 0, last 5, count 6. An axis without
            // texels has last −1 and count 0, an empty block.
            return new Reach(center, reach, first, Math.Min(texels - 1, center + reach) - first + 1);
        }

        /// <summary>From the centre, in radii.</summary>
        public float OffsetAt(int index) => (float)(First + index - Center) / Radius;
    }
}
