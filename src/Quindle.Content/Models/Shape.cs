using Quindle.Engine.Graphics;

namespace Quindle.Content.Models;

/// <summary>
/// A piece of a model, which never changes: every method returns a new one. <see cref="Shapes"/> has the solids to start from.
/// </summary>
/// <example><code>Group(Cylinder(0.2f, 2f).Painted(Bark), Rock(1f, seed: 3).At(0f, 1.6f, 0f).Painted(Leaves))</code></example>
public sealed partial class Shape
{
    private readonly Facet[] _facets;

    internal Shape(Facet[] facets) => _facets = facets;

    public static Shape Empty { get; } = new([]);

    public static Shape operator +(Shape a, Shape b) => new([.. a._facets, .. b._facets]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Degrees about z, then x, then y. 90 about x lays +y along +z; 90 about z lays +y along −x.</summary>
    public Shape Turned(float x = 0f, float y = 0f, float z = 0f) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape together with its reflection across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1f, 1f, 1f);

    /// <summary>Copies spread evenly round an axis through the origin: y, unless another is given.</summary>
    public Shape Around(int count, Vector3? axis = null) =>
        Shapes.Group(count, i => Turned(Rotations.About(axis ?? Vector3.Up, 360f * i / count)));

    /// <summary>A row of copies, centred on where this shape is.</summary>
    public Shape Repeated(int count, Vector3 step) => Shapes.Group(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Colours whatever has no colour yet, so that painting a group leaves its painted details alone.</summary>
    public Shape Painted(Color color) => With(facet => facet with { Color = facet.Color ?? color });

    public Shape Painted(int rgb) => Painted(Color.Hex(rgb));

    /// <summary>Chooses each triangle's colour by where its centre is: for stripes, bands and gradients.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) =>
        With(facet => facet with { Color = facet.Color ?? colorAt(facet.Center) });

    /// <summary>Gives one of the <see cref="Materials"/> to whatever has none yet.</summary>
    public Shape Finished(Material material) => With(facet => facet with { Material = facet.Material ?? material });

    /// <summary>Moves every corner, and shades the result flat. The function must not turn the shape inside out.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => With(facet =>
    {
        var moved = Facet.Flat(move(facet.A.Position), move(facet.B.Position), move(facet.C.Position));
        return moved with { Color = facet.Color, Material = facet.Material };
    });

    /// <summary>Shades smoothly across every edge that bends by less than the crease angle.</summary>
    public Shape Smooth(float creaseDegrees = 65f)
    {
        float leastCosine = MathF.Cos(creaseDegrees * Scalar.RadiansPerDegree);
        var normalsAt = new Dictionary<Vector3, List<Vector3>>();
        foreach (Facet facet in _facets)
        {
            Note(facet.A.Position, facet.B.Position, facet.C.Position);
            Note(facet.B.Position, facet.C.Position, facet.A.Position);
            Note(facet.C.Position, facet.A.Position, facet.B.Position);
        }

        return With(facet => facet with { A = Blend(facet.A, facet), B = Blend(facet.B, facet), C = Blend(facet.C, facet) });

        // A normal counts by the angle of its corner, so that the way a face is cut into triangles does not show.
        void Note(Vector3 corner, Vector3 next, Vector3 previous)
        {
            if (!normalsAt.TryGetValue(corner, out List<Vector3>? normals))
                normalsAt[corner] = normals = [];
            (Vector3 along, Vector3 back) = (next - corner, previous - corner);
            var across = Vector3.Cross(along, back);
            normals.Add(Vector3.Normalize(across) * MathF.Atan2(across.Length(), Vector3.Dot(along, back)));
        }

        Corner Blend(Corner corner, Facet facet)
        {
            (Vector3 own, Vector3 sum) = (facet.Normal, Vector3.Zero);
            foreach (Vector3 normal in normalsAt[corner.Position])
                sum += Vector3.Dot(normal, own) >= leastCosine * normal.Length() ? normal : Vector3.Zero;
            return corner with { Normal = Vector3.Normalize(sum) };
        }
    }

    internal static Shape Join(IEnumerable<Shape> shapes)
    {
        var facets = new List<Facet>();
        foreach (Shape shape in shapes)
            facets.AddRange(shape._facets);
        return new Shape([.. facets]);
    }

    private Shape With(Converter<Facet, Facet> change) => new(Array.ConvertAll(_facets, change));

    private Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        bool reflects = matrix.GetDeterminant() < 0f;
        return With(facet => facet with
        {
            A = Move(facet.A),
            B = Move(reflects ? facet.C : facet.B),
            C = Move(reflects ? facet.B : facet.C),
        });

        Corner Move(Corner corner) => new(
            Vector3.Transform(corner.Position, matrix), Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)));
    }
}
