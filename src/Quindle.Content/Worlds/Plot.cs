using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>A height field, and where its corner lies in the world.</summary>
internal sealed record Plot(float X, float Z, HeightField Heights)
{
    public float HeightAt(float x, float z) => Heights.HeightAt(x - X, z - Z);

    public Vector3 NormalAt(float x, float z) => Heights.NormalAt(x - X, z - Z);
}
