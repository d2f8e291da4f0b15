using Quindle.Engine.Graphics;

namespace Quindle.Engine.Terrains;

/// <summary>A piece of ground. Its object stands at the corner with the smallest x and z, unturned and unscaled.</summary>
public sealed class Terrain(TerrainData data) : Renderer
{
    /// <summary>The running terrain where the action is: the first one switched on, until another is chosen.</summary>
    public static Terrain? Active
    {
        get => PerGame<Terrain>.Value is { IsRunning: true } active ? active : null;
        set => PerGame<Terrain>.Value = value;
    }

    public TerrainData Data { get; set; } = data;

    public override Bounds WorldBounds => Bounds.FromCorners(
        Transform.Position + Vector3.Up * Data.Heights.Lowest,
        Transform.Position + Data.Size with { Y = Data.Heights.Highest });

    public bool Covers(Vector3 worldPoint) =>
        worldPoint - Transform.Position is { X: >= 0f, Z: >= 0f } local && local.X <= Data.Size.X && local.Z <= Data.Size.Z;

    /// <summary>The world height of the ground under a point.</summary>
    public float HeightUnder(Vector3 worldPoint)
    {
        Vector3 corner = Transform.Position;
        return corner.Y + Data.Heights.HeightAt(worldPoint.X - corner.X, worldPoint.Z - corner.Z);
    }

    public Vector3 NormalUnder(Vector3 worldPoint)
    {
        Vector3 local = worldPoint - Transform.Position;
        return Data.Heights.NormalAt(local.X, local.Z);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Active ??= this;
    }
}
