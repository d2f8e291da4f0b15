using Quindle.Content.Trackside;
using Quindle.Content.Worlds.Dressing;
using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>The costly half of a world, worked out once and shared by every game that shows it.</summary>
internal sealed class Landscape
{
    // Odd, so that a column of texels lies on the middle of the course and a straight trail does not waver between two.
    private const int PaintWidth = 513;
    private const int PaintHeight = 257;

    private readonly World _world;
    private readonly TerrainLayer[] _layers;
    private readonly Dictionary<Plot, TerrainData> _terrain;

    public Landscape(World world)
    {
        // The ground's whole colour is in its tints.
        (_world, _layers) = (world, [new TerrainLayer($"{world.Name} ground", Color.White), world.Trail]);
        _terrain = world.Course.Stretches
            .SelectMany(stretch => new[] { stretch.Left, stretch.Middle, stretch.Right })
            .ToDictionary(plot => plot, Colour);

        Backdrop = world.PaintBackdrop();
        var dresser = new Dresser(world.Course, Scenery, Opening, world.Reach);
        Layout.Of(world).ClearGround(dresser, world.Course.Length);
        world.Dress(dresser);
        Scenery.Seal();
        Opening.Seal();
    }

    public Backdrop Backdrop { get; }
    public Scenery Scenery { get; } = new();
    public Scenery Opening { get; } = new();

    /// <summary>Shared between games: paint only a copy.</summary>
    public TerrainData TerrainOf(Plot plot) => _terrain[plot];

    private TerrainData Colour(Plot plot)
    {
        HeightField heights = plot.Heights;
        var tints = new Rgba[heights.Columns * heights.Rows];
        for (int i = 0; i < tints.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, heights.Columns);
            Vector3 point = new(plot.X + column * heights.CellSize, heights.Height(column, row), plot.Z + row * heights.CellSize);
            tints[i] = _world.GroundColor(point, heights.Normal(column, row));
        }

        return new TerrainData(heights, _layers, PaintWidth, PaintHeight) { Name = _world.Name, Tints = tints };
    }
}
