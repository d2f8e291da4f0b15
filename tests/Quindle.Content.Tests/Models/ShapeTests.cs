/*
 * Checks the shape builders by measuring the meshes they make. Each solid in the table is moved
 * off the origin, its triangles are summed into a signed volume, and that is compared with the
 * volume known from geometry, while each corner normal is compared with its triangle's front. A
 * second test checks that paint and finish given to a group do not replace those its parts already
 * have.
 */
using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Tests.Models;

public sealed class ShapeTests
{
    /// <summary>
    /// Expected volumes come from geometry. The concave outline is a 3 by 3 square less a 1 by 2
    /// notch, so 7 in area and 14 at depth 2. The mirrored box is 3 in volume and counts twice, as
    /// Mirrored keeps the first half, giving 6.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1f, 2f, 3f), 6f),
        ["bevelled box"] = (Box(1f, 2f, 3f, bevel: 0.1f), 5.89f),
        ["cylinder"] = (Cylinder(1f, 2f, sides: 40), MathF.Tau),
        ["cone"] = (Cone(1f, 3f, sides: 40), MathF.PI),
        ["smooth ball"] = (Ball(1f, sides: 40).Smooth(), 4.19f),
        ["dome"] = (Dome(1f, sides: 40), 2.09f),
        ["rock"] = (Rock(1f, seed: 1, roughness: 0.02f, detail: 3), 4.19f),
        ["torus"] = (Torus(2f, 0.5f, sides: 40, tubeSides: 30), 9.87f),
        ["concave outline"] = (Extrude(2f, (0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 14f),
        ["bevelled outline"] = (Extrude(2f, bevel: 0.1f, (0, 0), (2, 0), (2, 2), (0, 2)), 7.92f),
        ["bent tube"] = (Tube(0.1f, 30, Curve(Vector3.Zero, new(0f, -1f, 0f), new(1f, -1f, 0f), 20)), 0.051f),
        ["mirrored and stretched"] = (Box(1f, 1f, 1f).Turned(z: 30f).Scaled(3f, 1f, 1f).At(4f, 0f, 0f).Mirrored(), 6f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        (Shape shape, float expected) = Solids[name];

        // Away from the origin, a missing or reversed triangle throws the volume far out.
        Mesh mesh = shape.At(3f, 5f, 7f).Mesh;
        float volume = 0f;
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            Vertex[] corners = [.. triangle.Select(index => mesh.Vertices[index])];
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // The signed volume of the tetrahedron between the triangle and the origin. Over a
            // closed surface the parts outside the solid cancel out, and the sum is positive when
            // the triangles face outward.
            volume += Vector3.Dot(front, corners[0].Position) / 6f;
            // 0.98 is the cosine of about 11.5 degrees, which leaves room for smoothed normals. A
            // triangle without area gives NaN here and fails as well.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(front)) > 0.98f));
        }

        // Three percent either way allows for flat facets, which enclose slightly less than the
        // round solid they follow.
        Assert.InRange(volume / expected, 0.97f, 1.03f);
    }

    [Fact]
    public void Painting_and_finishing_a_group_leave_its_details_alone()
    {
        Shape detail = Box(1f, 1f, 1f).Painted(Color.Black).Finished(Materials.Metal);

        // The ball has no paint or finish of its own, so it alone takes the red and the gloss.
        Shape whole = Group(detail, Ball(1f)).Painted(0xFF0000).Finished(Materials.Glossy);

        Assert.Equal(
            [(Materials.Metal, Color.Black), (Materials.Glossy, Color.Hex(0xFF0000))],
            whole.Pieces.Select(piece => (piece.Material, piece.Mesh.Vertices[0].Color.ToColor())));
    }
}
