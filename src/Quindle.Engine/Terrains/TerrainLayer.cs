namespace Quindle.Engine.Terrains;

/// <summary>A kind of ground that can be painted on a terrain.</summary>
public sealed record TerrainLayer(string Name, Color Color);
