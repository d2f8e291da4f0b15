/*
 * Checks which terrain segments are switched on around the player and which one becomes the active
 * terrain, after a single frame with the player at a given z.
 */
using Quindle.Engine.Terrains;
using Quindle.Game.World;

namespace Quindle.Game.Tests.World;

public sealed class TerrainStreamerTests
{
    [Theory]
    [InlineData(399f, "##---", 0)]
    [InlineData(400f, "###--", 0)]
    [InlineData(1200f, "####-", 2)]
    [InlineData(1600f, "-###-", 3)]
    public void Segments_are_on_near_the_player_and_the_one_underfoot_is_active(float z, string on, int active)
    {
        using var game = new GameRuntime();
        Terrain[] segments = [.. Enumerable.Range(0, 5).Select(i => FlatLand.At(500f * i, length: 500))];
        new SceneObject("Character") { Tag = "Player" }.Transform.Position = Vector3.Forward * z;
        // One position fewer than there are segments. The last segment stays off even at z = 1600,
        // where it begins only 400 m ahead, though the third comes on from 600 m ahead at z = 400.
        float[] allButTheLast = [0f, 500f, 1000f, 1500f];
        new SceneObject("Land").Add(new TerrainStreamer { terrainSegments = segments, segmentZPositions = allButTheLast });

        game.Tick(Ticking.Frame);

        Assert.Equal(on, string.Concat(segments.Select(segment => segment.Owner.Active ? '#' : '-')));
        Assert.Same(segments[active], Terrain.Active);
    }
}
