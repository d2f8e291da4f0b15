/*
 * Holds one mesh corner; LineRenderer keeps half-width offsets in Normal.
 */
namespace Quindle.Engine.Graphics;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Rgba Color);
