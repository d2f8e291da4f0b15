using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Models;

/// <summary>The three currencies, each about two metres across.</summary>
public static class TreasureModels
{
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Cyan = Color.Hex(0x35D0FF);
    public static readonly Color Magenta = Color.Hex(0xE056FD);

    private static readonly Color DeepGold = Color.Hex(0xF59A12);
    private static readonly Material Shining = new() { Gloss = 0.7f, Glow = 0.45f };

    /// <summary>Its faces look along x, as the fountain expects.</summary>
    public static Shape Coin { get; } = Group(
            Lathe(14, (0.72f, -0.08f), (0.8f, -0.17f), (1f, -0.12f), (1f, 0.12f), (0.8f, 0.17f), (0.72f, 0.08f))
                .Painted(point => point.Flat.Length() < 0.7f ? DeepGold : Gold)
                .Turned(x: 90f),
            Star(0.56f, 0.32f).Painted(Gold.Lighter(0.45f)))
        .Turned(y: 90f).Finished(Shining);

    /// <summary>A plainer coin, for showing by the hundred.</summary>
    public static Shape LooseCoin { get; } = Group(
            Cylinder(1f, 0.26f, sides: 10).Painted(point => MathF.Abs(point.Y) > 0.12f ? Gold : DeepGold).Turned(x: 90f),
            Star(0.62f, 0.34f).Painted(DeepGold))
        .Turned(y: 90f).Finished(Shining);

    public static Shape Diamond { get; } = Cut(Color.Hex(0x14AEFF), 8, (0f, -0.95f), (1.05f, 0.22f), (0.62f, 0.72f));

    /// <summary>The secondary diamond: tall, so that its outline differs as well as its colour.</summary>
    public static Shape Crystal { get; } = Cut(Magenta, 6, (0f, -1.2f), (0.7f, -0.45f), (0.7f, 0.45f), (0f, 1.2f));

    // Facets take turns at being light and deep, so that a turning gem glitters in any light.
    private static Shape Cut(Color color, int sides, params (float Radius, float Y)[] profile) => Lathe(sides, profile)
        .Painted(point =>
        {
            bool light = (int)MathF.Round(MathF.Atan2(point.X, point.Z) / MathF.Tau * sides) % 2 == 0;
            return point.Y > 0.7f && point.Flat.Length() < 0.6f ? color.Lighter(0.55f)
                : light ? color.Lighter(point.Y > 0.25f ? 0.45f : 0.15f)
                : color.Darker(point.Y > 0.25f ? 0f : 0.18f);
        })
        .Finished(Shining);
}
