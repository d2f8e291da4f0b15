using Quindle.Content.Models;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Trackside;

/// <summary>The few textures of the course, and the flat sheet that shows them.</summary>
internal static class Patterns
{
    private const int Texels = 64;

    /// <summary>A metre square in x and y, centred, with its front toward −z.</summary>
    public static Mesh Sheet { get; } = MakeSheet();

    /// <summary>Two squares by two.</summary>
    public static Texture Chequers { get; } = Paint(repeats: true, (u, v) => (u < 0.5f) == (v < 0.5f) ? Color.White : Paints.Ink);

    /// <summary>One chevron that points along v.</summary>
    public static Texture Arrows { get; } = Paint(repeats: true, (u, v) =>
    {
        float fromMiddle = MathF.Abs(u - 0.5f);
        float band = MathF.Abs(Scalar.Wrap(v + fromMiddle * 1.1f, 1f) - 0.5f);
        return Color.Lerp(Color.Hex(0xC0409A), Color.White, Scalar.SmoothStep(0.27f, 0.23f, band));
    });

    /// <summary>A soft glow with rays.</summary>
    public static Texture Halo { get; } = Paint(repeats: false, (u, v) =>
    {
        var offset = new Vector2(2f * u - 1f, 2f * v - 1f);
        float rays = Scalar.SmoothStep(-0.4f, 0.4f, MathF.Cos(8f * MathF.Atan2(offset.Y, offset.X)));
        float glow = Scalar.SmoothStep(0.75f, 0.2f, offset.Length());
        return Color.White with { A = MathF.Max(glow, 0.75f * rays * Scalar.SmoothStep(1f, 0.45f, offset.Length())) };
    });

    /// <summary>A striped band at the foot of a glow that fades upward.</summary>
    public static Texture Tape { get; } = Paint(repeats: true, (u, v) => v switch
    {
        < 0.3f => Scalar.Wrap(u + v, 1f) < 0.5f ? Paints.Gold : Color.White,
        _ => Color.Hex(0xFFE36B) with { A = 0.55f * Scalar.SmoothStep(0.95f, 0.3f, v) },
    });

    /// <summary>A new object that shows a sheet of that size.</summary>
    public static MeshRenderer AddSheet(string name, SceneObject parent, Material material, float width, float height) =>
        new SceneObject(name, parent) { Transform = { LocalScale = new Vector3(width, height, 1f) } }
            .Add(new MeshRenderer { Mesh = Sheet, Material = material, CastsShadows = false });

    private static Texture Paint(bool repeats, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(Texels, Texels) { Repeats = repeats, HasMipLevels = true };
        for (int i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colorAt((i % Texels + 0.5f) / Texels, (i / Texels + 0.5f) / Texels);
        return texture;
    }

    private static Mesh MakeSheet()
    {
        var sheet = new Mesh("Sheet");
        sheet.Set([At(0f, 0f), At(0f, 1f), At(1f, 0f), At(1f, 1f)], [0, 1, 2, 1, 3, 2]);
        return sheet;

        static Vertex At(float u, float v) =>
            new(new Vector3(u - 0.5f, v - 0.5f, 0f), -Vector3.Forward, new Vector2(u, v), Color.White);
    }
}
