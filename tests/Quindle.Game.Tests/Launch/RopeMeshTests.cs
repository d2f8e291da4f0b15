/*
 * Checks the mesh that RopeMesh builds between three points. One tick lets the component generate
 * it; the test then compares the vertex and index counts and goes through the triangles to see
 * that each faces the way its normal points.
 */
using Quindle.Engine.Graphics;
using Quindle.Game.Launch;

namespace Quindle.Game.Tests.Launch;

public sealed class RopeMeshTests
{
    /// <summary>
    /// The counts fit 21 rings of sides + 1 vertices and 20 stretches of two triangles per side: 8
    /// sides give 21 × 9 = 189 and 20 × 8 × 6 = 960. Two sides are raised to three, hence 84 and
    /// 360. With all points in one place the mesh is empty.
    /// </summary>
    [Theory]
    [InlineData(RopeCrossSection.Circle, 8, 1f, 0f, 189, 960)]
    [InlineData(RopeCrossSection.Circle, 2, 0f, 1f, 84, 360)]
    [InlineData(RopeCrossSection.Rectangle, 3, 1f, 0f, 189, 960)]
    [InlineData(RopeCrossSection.Square, 8, 0f, 0f, 0, 0)]
    public void The_tube_is_closed_and_faces_outward(
        RopeCrossSection section, int sides, float x, float y, int vertices, int indices)
    {
        using var game = new GameRuntime();
        var end = new Vector3(x, y, 0f);
        RopeMesh rope = new SceneObject("Rope").Add(new RopeMesh
        {
            crossSection = section,
            circleSegments = sides,
            leftPoint = PointAt(-end),
            middlePoint = PointAt(-Vector3.Forward * x),
            rightPoint = PointAt(end),
        });

        game.Tick(Ticking.Frame);

        Mesh mesh = rope.Owner.Require<MeshRenderer>().Mesh!;
        Assert.Equal((vertices, indices), (mesh.Vertices.Length, mesh.Indices.Length));
        for (int i = 0; i < indices; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) =
                (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            // The small tolerance lets triangles of no area through.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) >= -1e-6f);
        }
    }

    private static Transform PointAt(Vector3 position) =>
        new SceneObject("Point") { Transform = { Position = position } }.Transform;
}
