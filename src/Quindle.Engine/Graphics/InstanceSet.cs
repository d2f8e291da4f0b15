namespace Quindle.Engine.Graphics;

/// <summary>Fixed copies of one mesh. It never changes, so any number of renderers and games may share it.</summary>
public sealed class InstanceSet(Mesh mesh, Instance[] instances)
{
    public Mesh Mesh { get; } = mesh;
    public ReadOnlySpan<Instance> Instances => instances;

    public Bounds Bounds { get; } = instances
        .Select(instance => mesh.Bounds.Transformed(instance.LocalToWorld))
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Including(next));
}
