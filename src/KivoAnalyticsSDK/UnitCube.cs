using Quindle.Engine.Graphics;

namespace KivoAnalyticsSDK;

/// <summary>A white cube of edge 1 for unlit drawing: with no light to catch, its faces can share their corners.</summary>
internal static class UnitCube
{
    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        // The three bits of a corner's number are its x, y and z.
        Vertex[] corners =
        [
            .. Enumerable.Range(0, 8)
                .Select(bits => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f))
                .Select(corner => new Vertex(corner, corner.Normalized, default, Color.White)),
        ];

        var mesh = new Mesh("Cube");
        mesh.Set(
            corners,
            [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5]);
        return mesh;
    }
}
