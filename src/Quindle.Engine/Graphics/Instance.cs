namespace Quindle.Engine.Graphics;

/// <summary>One copy of a mesh: where it stands in the world, and a colour that multiplies its own.</summary>
public readonly record struct Instance(Matrix4x4 LocalToWorld, Rgba Tint)
{
    public Instance(Vector3 position, Quaternion rotation, Vector3 scale, Color tint)
        : this(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position),
            tint)
    {
    }
}
