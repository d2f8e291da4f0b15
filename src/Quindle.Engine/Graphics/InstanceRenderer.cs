namespace Quindle.Engine.Graphics;

/// <summary>Draws many fixed copies of one mesh. They are culled as one first, so give each patch of ground its own.</summary>
public sealed class InstanceRenderer(InstanceSet copies, Material material) : Renderer
{
    public InstanceRenderer(Mesh mesh, Material material, Instance[] instances)
        : this(new InstanceSet(mesh, instances), material) { }

    public Mesh Mesh => copies.Mesh;
    public Material Material { get; } = material;
    public ReadOnlySpan<Instance> Instances => copies.Instances;

    public override Bounds WorldBounds => copies.Bounds;
}
