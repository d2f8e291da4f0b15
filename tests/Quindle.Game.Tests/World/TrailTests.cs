/*
 * Checks the painting of a trail into a terrain's layer weights, from the single texel up to a
 * follower that moves over several terrains. The first tests call the painter directly. The others
 * move a target one frame at a time through Travel and read the earth weight back with EarthAt.
 * The terrains are 10 m long with 101 texels a side, so a texel is 0.1 m and z = 5 is row 50.
 */
using Quindle.Engine.Terrains;
using Quindle.Game.Tests.Flow;
using Quindle.Game.World;

namespace Quindle.Game.Tests.World;

public sealed class TrailTests
{
    /// <summary>
    /// The tolerance for weights that are stored in 8 bits.
    /// </summary>
    private const float OneStep = 1f / 255f;

    /// <summary>
    /// A radius of 0.35 m covers 3.5 texels, so column 52 is partly painted and column 54, 0.4 m
    /// out, is untouched. A centre at x = -30 is pulled to the edge and paints column 0 at full
    /// strength.
    /// </summary>
    [Theory]
    [InlineData(5f, 50, 0.8f)]
    [InlineData(5f, 52, 0.4f)]
    [InlineData(5f, 54, 0f)]
    [InlineData(-30f, 0, 0.8f)]
    public void A_disc_fades_from_its_middle_and_keeps_to_the_terrain(float x, int column, float earth)
    {
        using var game = new GameRuntime();
        Terrain ground = FlatLand.At(0f);

        Assert.True(TerrainAlphamapPainter.TryPaintDisc(ground, new Vector3(x, 0f, 5f), 1, radiusWorld: 0.35f, strength: 0.8f));
        // The terrain has layers 0 and 1 only, so index 2 is refused.
        Assert.False(TerrainAlphamapPainter.TryPaintDisc(ground, new Vector3(x, 0f, 5f), 2, radiusWorld: 0.35f, strength: 0.8f));

        Assert.Equal(earth, ground.EarthAt(column, 50), OneStep);
    }

    /// <summary>
    /// In the first case the target gains half of what it lacks, 0.2 + 0.5 * 0.8 = 0.6, and the
    /// others are halved, so the sum stays 1. A stamp of 7 acts as 1. In the last case the weights
    /// sum to less than 1 and are scaled up to a full sum.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.6f, 0.2f, 0.2f }, 0.5f, new[] { 0.3f, 0.6f, 0.1f })]
    [InlineData(new[] { 0.6f, 0.2f, 0.2f }, 7f, new[] { 0f, 1f, 0f })]
    [InlineData(new[] { 0f, 0.2f, 0f }, 0.1f, new[] { 0f, 1f, 0f })]
    public void A_stamp_takes_from_the_other_layers_in_proportion(float[] before, float stamp, float[] after)
    {
        float[,,] texel = { { { before[0], before[1], before[2] } } };

        TerrainAlphamapPainter.StampPixel(texel, 0, 0, targetIdx: 1, stamp, layerCount: 3);

        Assert.Equal(after, texel.Cast<float>().Select(weight => MathF.Round(weight, 4)));
    }

    [Fact]
    public void The_trail_is_unbroken_across_a_seam_and_broken_by_a_jump()
    {
        using var game = new GameRuntime();
        (Terrain near, Terrain far) = (FlatLand.At(0f), FlatLand.At(10f));
        PaintTerrainPathFollower follower = Follower(FlatLand.Earth);

        // The seam lies at z = 10, between the first two steps. The third step jumps to a height
        // of 40 m and the fourth comes back down, so neither may be joined to its neighbours.
        Travel(follower, (0.5f, 8f), (0.5f, 12f), (40f, 15f), (0.5f, 18f));

        Assert.All([near.EarthAt(50, 90), near.EarthAt(50, 99), far.EarthAt(50, 10), far.EarthAt(50, 80)],
            earth => Assert.InRange(earth, 0.3f, 1f));
        // Row 50 is z = 15, midway between the painted ends at 12 and 18, and would hold earth if
        // the jump were bridged.
        Assert.Equal(0f, far.EarthAt(50, 50));
    }

    [Fact]
    public void Only_a_copy_is_painted_and_a_new_run_wipes_it_and_reuses_its_texture()
    {
        using var managers = new Managers();
        Terrain ground = FlatLand.At(0f);
        TerrainData original = ground.Data;
        PaintTerrainPathFollower follower = Follower(FlatLand.Earth);
        Travel(follower, (0.5f, 2f), (0.5f, 4f));
        // Kept to show that the restart clears this same texture instead of making another.
        object? texture = ground.Data.Paint;

        managers.Game.StartRun();
        Travel(follower, (0.5f, 8f));

        // Row 30 is z = 3, between the two steps painted before the restart.
        Assert.Equal((0f, "Terrain (Runtime)"), (ground.EarthAt(50, 30), ground.Data.Name));
        Assert.Equal(0.35f, ground.EarthAt(50, 80), OneStep);
        Assert.Same(texture, ground.Data.Paint);
        Assert.Null(original.Paint);

        follower.Owner.Destroy();
        managers.Runtime.Tick(Clock.Step);
        // Destroying the follower hands the terrain its own data back, once a tick has run.
        Assert.Same(original, ground.Data);
    }

    /// <summary>
    /// Two steps are taken in each case but one line is logged. The paint stays null, as nothing is
    /// prepared for a layer that cannot be painted.
    /// </summary>
    [Theory]
    [InlineData(false, "assign Paint Terrain Layers By World.")]
    [InlineData(true, "Paint Terrain Layer is not present on the active terrain.")]
    public void A_missing_layer_is_reported_once(bool hasLayer, string problem)
    {
        var log = new RecordingLogger();
        using var game = new GameRuntime(new RuntimeOptions { Logger = log });
        Terrain ground = FlatLand.At(0f);

        Travel(Follower(hasLayer ? new TerrainLayer("Lava", Color.White) : null), (0.5f, 2f), (0.5f, 4f));

        Assert.Equal([$"PaintTerrainPathFollower on Trail: {problem}"], log.Lines);
        Assert.Null(ground.Data.Paint);
    }

    private static PaintTerrainPathFollower Follower(TerrainLayer? layer) => new SceneObject("Trail").Add(
        new PaintTerrainPathFollower { target = new SceneObject("Target").Transform, paintTerrainLayersByWorld = [layer] });

    /// <summary>
    /// Each step is one tick, so the follower sees it as one frame's movement. x stays at 5, which
    /// is column 50. The current runtime is ticked, so this serves tests with a bare game and those
    /// with managers alike.
    /// </summary>
    private static void Travel(PaintTerrainPathFollower follower, params (float Y, float Z)[] steps)
    {
        foreach ((float y, float z) in steps)
        {
            follower.target!.Position = new Vector3(5f, y, z);
            GameRuntime.Current.Tick(Clock.Step);
        }
    }
}
