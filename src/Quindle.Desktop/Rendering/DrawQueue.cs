/*
 * Turns a world's renderers into five lists of batches for one view. Gather empties the lists,
 * passes each renderer on the view's layers to Add, and closes the lists, whose placements are
 * grouped by batch only from then on. Meshes, lines, instances and particles meet in AddCopy,
 * which culls a copy and picks its passes; terrains go patch by patch into a list of their own.
 * The helpers read the view from a field, and the lists are reused, so their contents last until
 * the next Gather.
 */
using Quindle.Desktop.Rendering.Gpu;
using Quindle.Desktop.Rendering.Terrains;
using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering;

/// <summary>Finds what a view shows and sorts it into passes. A vertex culled here is far cheaper than one drawn.</summary>
internal sealed partial class DrawQueue(GpuResources resources)
{
    /// <summary>The last part of its draw distance, over which a small instance shrinks away instead of popping.</summary>
    private const float ShrinkingPart = 0.2f;

    /// <summary>
    /// Terrains share this one instance because batch keys compare materials by identity.
    /// </summary>
    private static readonly Material Ground = new();
    private static readonly Material Ink = new() { Shading = Shading.Line, Blending = Blending.Alpha, DoubleSided = true };

    private View _view;

    public BatchList Casters { get; } = new();
    public BatchList Backdrops { get; } = new();
    public BatchList Solids { get; } = new();
    public BatchList Terrains { get; } = new();
    public BatchList Blended { get; } = new();

    public void Gather(GraphicsWorld graphics, in View view)
    {
        _view = view;
        ReadOnlySpan<BatchList> passes = [Casters, Backdrops, Solids, Terrains, Blended];
        foreach (BatchList pass in passes)
            pass.Clear();

        foreach (Renderer renderer in graphics.Renderers)
        {
            if (view.Layers.Contains(renderer.Owner.Layer))
                Add(renderer);
        }

        // The specks go in after Clear, which would drop them, and before Close, which lays out
        // the placements. Resetting the field limits them to one view.
        if (_toRehearse is not null)
            AddRehearsal(_toRehearse);
        _toRehearse = null;

        // What is blended depends on what is already behind it, so that pass runs from far to
        // near, and the others from near to far.
        foreach (BatchList pass in passes)
            pass.Close(farthestFirst: pass == Blended);
    }

    private static bool TakesShadows(Material material) => material.Shading is Shading.Lit or Shading.Grass;

    private void Add(Renderer renderer)
    {
        switch (renderer)
        {
            // A renderer without a mesh and an emitter without particles match no case, and are
            // skipped.
            case MeshRenderer { Mesh: { } mesh } single:
                AddMesh(single, mesh, single.Material ?? Material.Standard, single.ColorOverride, single.TextureOffset);
                break;
            case LineRenderer line:
                AddMesh(line, line.Mesh, Ink, line.Color, textureOffset: default);
                break;
            // The bounds of the whole group are tested first, which can spare a test of every
            // instance.
            case InstanceRenderer many when IsInReach(many, many.Material, many.WorldBounds):
                AddInstances(many, many.Mesh, many.Material, many.Instances);
                break;
            case ParticleEmitter { Count: > 0 } emitter:
                AddInstances(emitter, emitter.Style.Mesh, emitter.Style.Material, emitter.BuildInstances());
                break;
            case Terrain terrain when IsInReach(terrain, Ground, terrain.WorldBounds):
                AddTerrain(terrain);
                break;
        }
    }

    private bool IsInReach(Renderer renderer, Material material, in Bounds bounds)
    {
        float distance = _view.DistanceTo(bounds);
        if (distance > renderer.DrawDistance)
            return false;
        // A backdrop has a frustum of its own and ignores the view's range, but still keeps to its
        // draw distance.
        if (material.Shading == Shading.Backdrop)
            return _view.BackdropFrustum.Touches(bounds);

        // A thing outside the picture still counts when its shadow may fall inside it.
        return distance < _view.Range && (_view.Frustum.Touches(bounds) || CastsIntoView(renderer, material, bounds));
    }

    private bool CastsIntoView(Renderer renderer, Material material, in Bounds bounds) =>
        renderer.CastsShadows
        && material is { Blending: Blending.Opaque, Shading: Shading.Lit or Shading.Unlit }
        && _view.MayShowShadowOf(bounds);

    private void AddMesh(Renderer renderer, Mesh mesh, Material material, Color? colorOverride, Vector2 textureOffset)
    {
        Bounds bounds = renderer.WorldBounds;
        if (mesh.Indices.IsEmpty || !IsInReach(renderer, material, bounds))
            return;

        var color = (colorOverride ?? material.Color).ToVector4();
        var tiling = new Vector4(material.Tiling, textureOffset.X, textureOffset.Y);
        var placement = new Placement(renderer.Transform.LocalToWorld, color, tiling);
        // Blended things of different renderers must not share a batch, even with equal keys: a
        // batch is sorted as one, so a third thing between them could not be drawn in its turn.
        Blended.EndBatches();
        AddCopy(renderer, resources.GeometryOf(mesh), material, placement, bounds);
    }

    private void AddInstances(Renderer renderer, Mesh mesh, Material material, ReadOnlySpan<Instance> instances)
    {
        Geometry geometry = resources.GeometryOf(mesh);
        float shrinkingRange = renderer.DrawDistance * ShrinkingPart;
        Blended.EndBatches();
        foreach (ref readonly Instance instance in instances)
        {
            Bounds bounds = mesh.Bounds.Transformed(instance.LocalToWorld);
            if (!IsInReach(renderer, material, bounds))
                continue;

            // With a draw distance of 100 the last 20 metres shrink: a small instance at 90 gets
            // (100 - 90) / 20 = 0.5, and one at 80 or nearer its full size. IsInReach has turned
            // away anything beyond 100, so the size cannot go negative. An infinite draw distance
            // switches the shrinking off, as the division would have no meaning.
            bool shrinks = float.IsFinite(shrinkingRange) && bounds.Size.Length() < shrinkingRange;
            float size = shrinks ? MathF.Min((renderer.DrawDistance - _view.DistanceTo(bounds)) / shrinkingRange, 1f) : 1f;
            var color = (instance.Tint.ToColor() * material.Color).ToVector4();
            var placement = new Placement(instance.LocalToWorld, color, material.Tiling.AsVector4(), size);
            AddCopy(renderer, geometry, material, placement, bounds);
        }
    }

    private void AddCopy(Renderer renderer, in Geometry geometry, Material material, in Placement placement, in Bounds bounds)
    {
        // Mirroring reverses the winding of triangles, so mirrored copies get batches of their
        // own.
        var key = new BatchKey(geometry, material, Mirrored: placement.IsMirrored);
        if (material.Shading == Shading.Backdrop)
        {
            Backdrops.Add(key, placement, _view.DistanceTo(bounds));
            return;
        }

        // This comes before the frustum test, because a caster outside the picture can still throw
        // a shadow into it. The key has no shadow flag yet, so casters are not split by whether
        // they receive shadows.
        if (CastsIntoView(renderer, material, bounds))
            Casters.Add(key, placement, 0f);
        if (!_view.Frustum.Touches(bounds))
            return;

        key = key with { Shadowed = TakesShadows(material) && _view.IsAmongShadows(bounds) };
        // Opaque copies sort by the nearest point of their bounds, blended ones by the centre.
        if (material.Blending == Blending.Opaque)
            Solids.Add(key, placement, _view.DistanceTo(bounds));
        else
            Blended.Add(key, placement, Vector3.Distance(bounds.Center, _view.Eye));
    }

    // The ground casts no shadow: under a high sun it would fall only on slopes that are dark already.
    private void AddTerrain(Terrain terrain)
    {
        // Only the position counts here: patches are moved by it, never turned or scaled. The data
        // needs at least one layer, whose color goes into the placement.
        Vector3 corner = terrain.Transform.Position;
        TerrainData data = terrain.Data;
        var placement = new Placement(Matrix4x4.CreateTranslation(corner), data.Layers[0].Color.ToVector4(), PaintTiling(data));
        GpuTerrain ground = resources.TerrainOf(data);
        foreach (ref readonly TerrainPatch patch in ground.Patches)
        {
            Bounds bounds = patch.Bounds with { Center = patch.Bounds.Center + corner };
            float distance = _view.DistanceTo(bounds);
            if (distance > _view.Range || !_view.Frustum.Touches(bounds))
                continue;

            var key = new BatchKey(ground.GeometryOf(patch, distance), Ground, _view.IsAmongShadows(bounds));
            // Add returns a reference into the list's storage, so Painted is set at once, before
            // another Add can make the list grow and move.
            Terrains.Add(key, placement, distance).Painted = data.Paint is null ? null : data;
        }
    }

    // The middles of the first and last texels lie on the terrain's edges.
    private static Vector4 PaintTiling(TerrainData data)
    {
        // With 4 texels a side, a texel is 0.25, the scale 0.75 and the offset 0.125, so 0 maps to
        // 0.125 and 1 to 0.875.
        Vector2 texel = Vector2.One / new Vector2(data.PaintWidth, data.PaintHeight);
        return new Vector4(Vector2.One - texel, texel.X / 2f, texel.Y / 2f);
    }
}
