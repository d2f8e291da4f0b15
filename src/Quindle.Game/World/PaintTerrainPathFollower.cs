/*
 * Moves with its target and paints a continuous trail on the terrain below. Each step picks the
 * layer for the current world, casts a ray down, and joins the new ground point to the last one
 * with overlapping discs. The trail is wiped when the world changes and on entering the Menu or
 * Launching state. The last point, its terrain and the flag that makes them valid carry the stroke
 * from step to step.
 */
using System.Diagnostics.CodeAnalysis;
using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;
using Quindle.Game.Flow;

namespace Quindle.Game.World;

/// <summary>Follows the character and paints its trail into the ground, in the current world's layer.</summary>
public sealed partial class PaintTerrainPathFollower : GameStateListener
{
    /// <summary>
    /// Raises the start of the ray, so that an origin level with the ground or slightly below it
    /// still hits. The ray's length counts from there: 25 m reaches 24.75 m below the origin.
    /// </summary>
    private const float RayHeadroom = 0.25f;
    /// <summary>
    /// Keeps the spacing above zero when the brush radius is 0, since the distance is divided by
    /// it.
    /// </summary>
    private const float ShortestDiscStep = 0.05f;

    public Transform? target;
    public Vector3 followOffset;

    /// <summary>When set, only this terrain is painted and wiped.</summary>
    public Terrain? terrain;

    public TerrainLayer?[]? paintTerrainLayersByWorld;

    /// <summary>Where the downward ray starts; the follower itself when unset.</summary>
    public Transform? paintOrigin;

    public float downRayDistance = 25f;
    public float brushRadiusWorld = 0.35f;
    public float paintStrength = 0.35f;
    public float minMoveDistanceToPaint = 0.005f;
    public bool useRuntimeTerrainDataClone = true;

    private Vector3 _lastPaintPoint;
    private Terrain? _lastPaintTerrain;
    /// <summary>
    /// While this is false, the last point and terrain are stale and the next paint starts a new
    /// stroke.
    /// </summary>
    private bool _hasLastPaintPoint;
    private bool _warnedMissingSetup;
    private TerrainLayer? _activePaintLayer;
    private int _appliedWorldIndex = -1;
    private Terrain? _cachedLayerTerrain;
    private TerrainLayer? _cachedLayerForIndex;
    private int _cachedLayerIndex = -1;
    /// <summary>
    /// Remembers the terrain found for the last collider, null included, so the search upwards runs
    /// again only when the ray hits a different one.
    /// </summary>
    private Collider? _lastHitCollider;
    private Terrain? _lastHitTerrain;

    protected override void OnStart()
    {
        base.OnStart();
        SyncPaintLayerForCurrentWorld(forceReset: true);
    }

    protected override void OnStep()
    {
        // The layer is settled before painting, and the follower moves before the ray is cast,
        // because the ray starts from it when paintOrigin is unset.
        SyncPaintLayerForCurrentWorld(forceReset: false);
        if (target is not null)
            Transform.Position = target.Position + followOffset;

        if (_activePaintLayer is null)
            WarnOnce("assign Paint Terrain Layers By World.");
        else if (TryGetPointOnTerrain(out Vector3 point, out Terrain? ground))
            PaintUpTo(point, ground);
        else
            _hasLastPaintPoint = false;
    }

    protected override void OnGameStateChanged(GameState state)
    {
        if (state is not (GameState.Menu or GameState.Launching))
            return;

        // A forced sync doesn't wipe, so the reset below is the one wipe of this change.
        SyncPaintLayerForCurrentWorld(forceReset: true);
        ResetPaintForNewRound();
    }

    protected override void OnDisabled() => _hasLastPaintPoint = false;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RestoreOriginalTerrainDataReferences();
    }

    /// <summary>
    /// Unforced, it acts when the world has changed, and wipes the trail as well. Forced, it picks
    /// the layer again and leaves wiping to the caller. Both break the stroke and allow a new
    /// warning.
    /// </summary>
    private void SyncPaintLayerForCurrentWorld(bool forceReset)
    {
        int world = GameManager.Instance?.CurrentWorldIndex ?? 0;
        if (!forceReset && world == _appliedWorldIndex)
            return;

        (_appliedWorldIndex, _activePaintLayer) = (world, ResolvePaintLayerForWorld(world));
        _hasLastPaintPoint = _warnedMissingSetup = false;
        if (!forceReset)
            ResetPaintForNewRound();
    }

    /// <summary>
    /// Wraps the index both ways. With 3 layers, world 4 uses layer 1, and world -1 gives (-1 + 3)
    /// % 3 = 2.
    /// </summary>
    private TerrainLayer? ResolvePaintLayerForWorld(int worldIndex) =>
        paintTerrainLayersByWorld is { Length: > 0 and var count } layers ? layers[(worldIndex % count + count) % count] : null;

    private int GetPaintLayerIndex(Terrain activeTerrain)
    {
        if (activeTerrain != _cachedLayerTerrain || _activePaintLayer != _cachedLayerForIndex)
        {
            (_cachedLayerTerrain, _cachedLayerForIndex) = (activeTerrain, _activePaintLayer);
            _cachedLayerIndex = TerrainAlphamapPainter.GetTerrainLayerIndex(activeTerrain, _activePaintLayer);
        }

        return _cachedLayerIndex;
    }

    private bool TryGetPointOnTerrain(out Vector3 worldPoint, [NotNullWhen(true)] out Terrain? activeTerrain)
    {
        (worldPoint, activeTerrain) = (default, null);
        var ray = new Ray((paintOrigin ?? Transform).Position + Vector3.Up * RayHeadroom, Vector3.Down);
        // The character's layer is left out so that its own colliders don't hide the ground.
        if (!Physics.Raycast(ray, downRayDistance, LayerMask.All.Without(Layer.Character), out RayHit hit))
            return false;

        if (hit.Collider != _lastHitCollider)
            (_lastHitCollider, _lastHitTerrain) = (hit.Collider, hit.Collider.Owner.FindAbove<Terrain>());
        (worldPoint, activeTerrain) = (hit.Point, _lastHitTerrain);
        // Ground other than the chosen terrain counts as a miss, which also breaks the stroke.
        return activeTerrain is not null && (terrain is null || terrain == activeTerrain);
    }

    private void PaintUpTo(Vector3 point, Terrain ground)
    {
        // Must run before any painting, or the discs would go into the terrain's original data.
        EnsureRuntimeTerrainData(ground);
        int layer = GetPaintLayerIndex(ground);
        if (layer < 0)
        {
            WarnOnce("Paint Terrain Layer is not present on the active terrain.");
            return;
        }

        // A move that is too short returns without updating the last point, so slow movement adds
        // up. Steps of 0.002 m paint on the third, at 0.006.
        if (!_hasLastPaintPoint)
            TerrainAlphamapPainter.TryPaintDisc(ground, point, layer, brushRadiusWorld, paintStrength);
        else if (Vector3.Distance(point, _lastPaintPoint) >= minMoveDistanceToPaint)
            PaintAlongSegment(ground, _lastPaintPoint, point, layer);
        else
            return;

        // A step that crosses from one terrain to the next paints on both, or the trail would break at every seam.
        if (_hasLastPaintPoint && _lastPaintTerrain is { } left && left != ground)
            PaintAlongSegment(left, _lastPaintPoint, point, GetPaintLayerIndex(left));
        (_lastPaintPoint, _lastPaintTerrain, _hasLastPaintPoint) = (point, ground, true);
    }

    private void PaintAlongSegment(Terrain activeTerrain, Vector3 from, Vector3 to, int layerIndex)
    {
        // Discs half a radius apart overlap. With a radius of 0.35 the step is 0.175, so 1 m takes
        // 6 discs.
        float step = MathF.Max(ShortestDiscStep, brushRadiusWorld * 0.5f);
        int discs = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / step));
        // Starts at 1 because the stroke has already painted its starting point; the last disc
        // falls exactly on the end.
        for (int i = 1; i <= discs; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / discs);
            TerrainAlphamapPainter.TryPaintDisc(activeTerrain, point, layerIndex, brushRadiusWorld, paintStrength);
        }
    }

    private void WarnOnce(string problem)
    {
        if (!_warnedMissingSetup)
            Log.Warning($"PaintTerrainPathFollower on {Owner.Name}: {problem}");
        _warnedMissingSetup = true;
    }
}
