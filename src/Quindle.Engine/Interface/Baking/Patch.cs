using Quindle.Engine.Graphics;

namespace Quindle.Engine.Interface.Baking;

/// <summary>Where a picture lies in a texture. <paramref name="Uv"/> starts at the picture's lower left corner.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv)
{
    public Vector2 UvAt(Vector2 fraction) => Uv.Min + Uv.Size * fraction;

    public Patch Part(Rect fractions) => this with { Uv = Rect.FromCorners(UvAt(fractions.Min), UvAt(fractions.Max)) };
}
