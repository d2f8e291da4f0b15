using System.Runtime.InteropServices;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Models;

// A shape bakes once and keeps the result, so one held in a static field shares its meshes among all objects and games.
public sealed partial class Shape
{
    private Mesh? _mesh;
    private (Material Material, Mesh Mesh)[]? _pieces;

    /// <summary>The whole shape as one mesh, whatever its finishes. Unpainted parts are white.</summary>
    public Mesh Mesh => LazyInitializer.EnsureInitialized(ref _mesh, () => Bake(_facets));

    /// <summary>One mesh for each finish.</summary>
    public IReadOnlyList<(Material Material, Mesh Mesh)> Pieces => LazyInitializer.EnsureInitialized(ref _pieces, () =>
        [.. _facets.GroupBy(facet => facet.Material ?? Materials.Matt).Select(group => (group.Key, Bake([.. group])))]);

    /// <summary>A new object that shows the shape.</summary>
    public SceneObject ToObject(string name, SceneObject? parent = null, Vector3 at = default)
    {
        var made = new SceneObject(name, parent, at);
        ShowOn(made);
        return made;
    }

    /// <summary>Adds a renderer for each finish.</summary>
    public void ShowOn(SceneObject owner, bool castsShadows = true)
    {
        foreach ((Material material, Mesh mesh) in Pieces)
            owner.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = castsShadows });
    }

    private static Mesh Bake(Facet[] facets)
    {
        var vertices = new List<Vertex>();
        var places = new Dictionary<Vertex, int>();
        var indices = new List<int>(facets.Length * 3);
        foreach (Facet facet in facets)
        {
            foreach (Corner corner in (ReadOnlySpan<Corner>)[facet.A, facet.B, facet.C])
            {
                // Rounded so that normals which differ only by arithmetic error share a vertex.
                Vector3 normal = Vector3.Round(corner.Normal * 512f) / 512f;
                var vertex = new Vertex(corner.Position, normal, Vector2.Zero, facet.Color ?? Color.White);
                if (places.TryAdd(vertex, vertices.Count))
                    vertices.Add(vertex);
                indices.Add(places[vertex]);
            }
        }

        var mesh = new Mesh();
        mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        return mesh;
    }
}
