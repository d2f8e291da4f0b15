using Quindle.Engine.Interface;
using SkiaSharp;
using static Quindle.Content.Icons.Figures;
using static Quindle.Content.Icons.Palette;
using static Quindle.Content.Icons.Sketch;

namespace Quindle.Content.Icons;

/// <summary>The drawings of the splash.</summary>
internal static class TitleArt
{
    private static readonly Color Horizon = Color.Hex(0xD6F0FF);
    private static readonly Color Grass = Color.Hex(0x7CCB4E);
    private static readonly Color Rubber = Color.Hex(0x46526E);

    /// <summary>A narrow strip, to be stretched over the window.</summary>
    public static readonly Sprite Sky = Drawing(8f, 512f, s => s.Blend(Slab(-4, -4, 16, 520, 0), Palette.Sky, Palette.Sky.Lighter(0.25f), Horizon, Horizon));

    public static readonly Sprite Cloud = Icon(s => s.Blend(
        Slab(6, 62, 116, 28, 14).Plus(Circle(42, 62, 20)).Plus(Circle(72, 56, 26)).Plus(Circle(98, 68, 14)), Color.White, Color.White, Horizon));

    /// <summary>To be stretched along the bottom of the window.</summary>
    public static readonly Sprite Hills = Drawing(540f, 320f, s => s
        .Blend(Figure("M-4 50C60 -4 130 0 210 46C280 84 380 -14 544 30V324H-4Z"), Color.Hex(0xA5DDC0), Color.Hex(0x8FD39A))
        .Blend(Figure("M-4 110C120 120 200 70 330 66C420 62 490 84 544 104V324H-4Z"), Grass.Lighter(0.25f), Grass)
        .Blend(Figure("M-4 128C90 92 200 104 300 150C380 186 470 180 544 160V324H-4Z"), Grass, Grass.Shaded(0.25f)));

    private static readonly Sprite Tire = Icon(s => s
        .Solid(Wheel(Slab(55, 6, 18, 20, 4), 12, 64, 62).Plus(Circle(64, 62, 50)), Rubber, ink: 3.2f)
        .Solid(Circle(64, 62, 34), Gold, depth: 4, ink: 2.4f)
        .Solid(Oval(53, 55, 9, 11), Snow, depth: 2, ink: 1.8f).Solid(Oval(76, 55, 9, 11), Snow, depth: 2, ink: 1.8f)
        .Fill(Circle(56, 53, 4.6f).Plus(Circle(79, 53, 4.6f)), Navy)
        .Fill(Figure("M51 72Q65 76 79 72Q77 87 65 87Q53 87 51 72Z"), Navy)
        .Fill(Oval(65, 83, 6, 3), Red));

    /// <summary>The slingshot has just let go of the tire.</summary>
    public static readonly Sprite Launch = Drawing(480f, 480f, s => s
        .Fill(Oval(112, 444, 62, 13), Grass.Shaded(0.4f))
        .BlendAcross(Figure("M132 262Q210 110 340 66L378 176Q230 176 132 262Z"), Color.White.Faded(0f), Color.White.Faded(0.95f))
        .Solid(Band, Red, depth: 4)
        .Solid(Line("M112 426V366M112 366Q62 350 56 268M112 366Q162 354 170 282", 32), Wood, depth: 7)
        .Solid(Slab(37, 276, 40, 16, 6).Turned(-6, 56, 284).Plus(Slab(148, 290, 40, 16, 6).Turned(8, 168, 298)), Red, depth: 3, ink: 3.5f)
        .Place(Treasure.Coin, 300, 250, 52, -14).Place(Treasure.Coin, 420, 262, 40, 16).Place(Treasure.Diamond, 190, 96, 50, -18)
        .Place(Tire, 362, 120, 190, -14)
        .Glint(262, 50, 16).Glint(358, 280, 11).Glint(128, 150, 12));

    private static SKPath Band => Line("M58 284Q120 250 166 214Q186 204 184 226Q180 262 168 296", 11);
}
