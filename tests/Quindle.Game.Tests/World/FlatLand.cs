using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;
using Quindle.Game.World;

namespace Quindle.Game.Tests.World;

/// <summary>Level terrains at y = 0, in the running game.</summary>
internal static class FlatLand
{
    public static TerrainLayer Grass { get; } = new("Grass", Color.White);
    public static TerrainLayer Earth { get; } = new("Earth", Color.Black);

    /// <summary>Its corner is at x = 0 and the given z. It has grass and earth, in 101 by 101 texels.</summary>
    public static Terrain At(float z, int width = 10, int length = 10)
    {
        var ground = new SceneObject("Ground") { Layer = Layer.Ground, Transform = { Position = Vector3.Forward * z } };
        var heights = new HeightField(width / 10, length / 10, 10f, (_, _) => 0f);
        Terrain terrain = ground.Add(new Terrain(new TerrainData(heights, [Grass, Earth], 101, 101)));
        ground.Add(new TerrainCollider());
        return terrain;
    }

    public static float EarthAt(this Terrain terrain, int column, int row) =>
        TerrainAlphamapPainter.CopyAllAlphamaps(terrain.Data)![row, column, 1];
}
