namespace Quindle.Engine.Graphics;

/// <summary>Draws many fixed copies of one mesh. They are culled as one, so give each patch of ground its own.</summary>
public sealed class InstanceRenderer(Mesh mesh, Material material, Instance[] instances) : Renderer
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public ReadOnlySpan<Instance> Instances => instances;

    public override Bounds WorldBounds { get; } = instances
        .Select(instance => mesh.Bounds.Transformed(instance.LocalToWorld))
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Including(next));
}
