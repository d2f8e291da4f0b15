using Quindle.Engine.Terrains;
using Quindle.Game.Characters;

namespace Quindle.Game.World;

/// <summary>Switches on only the terrain segments near the player, and makes the one underfoot the active terrain.</summary>
public sealed class TerrainStreamer : Component
{
    /// <summary>Metres that the player may cover within one frame before the segments are looked at again.</summary>
    private const float LongestStride = 50f;

    public Terrain?[]? terrainSegments;

    /// <summary>The world z at which each segment begins.</summary>
    public float[]? segmentZPositions;

    /// <summary>Metres ahead of the player.</summary>
    public float enableDistance = 600f;

    /// <summary>Metres behind the player.</summary>
    public float disableDistance = 800f;

    public Transform? player;

    private float _streamedZ;

    protected override void OnStart()
    {
        player ??= Scene.FindTagged(BaseCharacterController.PlayerTag)?.Transform;
        StreamAround(0f);
    }

    // At a raised time scale one frame holds hundreds of steps, enough to run off the end of the ground.
    protected override void OnStep()
    {
        if (player is not null && MathF.Abs(player.Position.Z - _streamedZ) > LongestStride)
            StreamAround(player.Position.Z);
    }

    protected override void OnFrame()
    {
        if (player is not null)
            StreamAround(player.Position.Z);
    }

    private void StreamAround(float z)
    {
        _streamedZ = z;
        for (int i = 0; i < terrainSegments?.Length; i++)
        {
            if (terrainSegments[i] is not { } segment)
                continue;

            bool inRange = IsWithin(i, segment, z, enableDistance, disableDistance);
            if (segment.Owner.Active != inRange)
                segment.Owner.Active = inRange;
            if (inRange && IsWithin(i, segment, z, ahead: 0f, behind: 0f))
                Terrain.Active = segment;
        }
    }

    private bool IsWithin(int index, Terrain segment, float z, float ahead, float behind) =>
        index < segmentZPositions?.Length
        && segmentZPositions[index] - z <= ahead
        && z - (segmentZPositions[index] + segment.Data.Size.Z) <= behind;
}
