using Quindle.Engine.Graphics;

namespace Quindle.Content.Models;

/// <summary>One triangle of a <see cref="Shape"/>. Its colour and material are unset until something gives it them.</summary>
internal readonly record struct Facet(Corner A, Corner B, Corner C, Rgba? Color = null, Material? Material = null)
{
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3f;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B.Position - A.Position, C.Position - A.Position));

    public static Facet Flat(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new Facet(new Corner(a, normal), new Corner(b, normal), new Corner(c, normal));
    }
}
