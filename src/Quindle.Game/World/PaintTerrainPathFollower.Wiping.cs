/*
 * Keeps the painted trail out of the terrains' own data and wipes it between rounds.
 * EnsureRuntimeTerrainData swaps in a copy before a terrain is first painted,
 * ResetPaintForNewRound replaces that copy with a fresh one, and
 * RestoreOriginalTerrainDataReferences puts the originals back at the end. With copies turned off,
 * a saved baseline of the alphamaps is written back instead.
 */
using Quindle.Engine.Terrains;

namespace Quindle.Game.World;

// The trail goes into copies of the terrains' data, so that wiping it is a matter of throwing the copies away.
public sealed partial class PaintTerrainPathFollower
{
    /// <summary>
    /// Its keys also serve as the list of terrains to wipe when no single terrain is set.
    /// </summary>
    private readonly Dictionary<Terrain, TerrainData> _runtimeOriginalTerrainData = [];
    private readonly List<TerrainData> _runtimeClonedTerrainData = [];
    private readonly Dictionary<TerrainData, float[,,]?> _baselineAlphamaps = [];

    private void EnsureRuntimeTerrainData(Terrain t)
    {
        // TryAdd succeeds once for each terrain, so a later call can't record a copy as the
        // original.
        if (useRuntimeTerrainDataClone && _runtimeOriginalTerrainData.TryAdd(t, t.Data))
            GiveCopy(t, t.Data);
    }

    private void GiveCopy(Terrain t, TerrainData original)
    {
        t.Data = original.Copy();
        t.Data.Name = $"{original.Name} (Runtime)";
        _runtimeClonedTerrainData.Add(t.Data);
    }

    private void ResetPaintForNewRound()
    {
        // Otherwise the new round's first stroke would start at the last point of the old one.
        _hasLastPaintPoint = false;
        if (terrain is not null)
        {
            ResetSingleTerrain(terrain);
            return;
        }

        foreach (Terrain painted in _runtimeOriginalTerrainData.Keys)
            ResetSingleTerrain(painted);
    }

    private void ResetSingleTerrain(Terrain t)
    {
        // Without copies, the first reset of a terrain's data records the baseline and later
        // resets write it back.
        if (useRuntimeTerrainDataClone)
            ReplaceCopy(t);
        else if (_baselineAlphamaps.TryGetValue(t.Data, out float[,,]? baseline))
            TerrainAlphamapPainter.ApplyFullAlphamaps(t.Data, baseline);
        else
            _baselineAlphamaps[t.Data] = TerrainAlphamapPainter.CopyAllAlphamaps(t.Data);
    }

    private void ReplaceCopy(Terrain t)
    {
        if (!_runtimeOriginalTerrainData.TryGetValue(t, out TerrainData? original))
            return;

        // Discards the data only if it is a copy made here, not data that something else has put
        // on the terrain.
        if (_runtimeClonedTerrainData.Remove(t.Data))
            t.Data.DiscardPaint();
        GiveCopy(t, original);
    }

    private void RestoreOriginalTerrainDataReferences()
    {
        // The originals go back first, so that no terrain is still using a copy when its paint is
        // discarded.
        foreach ((Terrain painted, TerrainData original) in _runtimeOriginalTerrainData)
            painted.Data = original;
        _runtimeClonedTerrainData.ForEach(copy => copy.DiscardPaint());

        _runtimeOriginalTerrainData.Clear();
        _runtimeClonedTerrainData.Clear();
        _baselineAlphamaps.Clear();
    }
}
