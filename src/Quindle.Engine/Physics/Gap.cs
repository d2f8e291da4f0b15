namespace Quindle.Engine.Physics;

/// <summary>How far a point of a shape is from a surface, along that surface's normal. Negative when it has sunk in.</summary>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Width)
{
    public Vector3 SurfacePoint => Point - Normal * Width;
}
