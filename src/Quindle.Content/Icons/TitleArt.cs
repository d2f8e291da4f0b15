/*
 * Paints the splash: a sky strip, a cloud, hills and the launch scene. Sky and Hills run 4 units
 * past their canvas at the sides and bottom, so no soft edge shows when they are stretched. Launch
 * is painted back to front: shadow, trail, band, fork, flying treasure, then the rider's scarf,
 * arm and body, with the tire over the body and the head last. It borrows the tire from Portraits
 * and the coins from Treasure, so a change there shows here too.
 */
using Quindle.Engine.Interface;
using SkiaSharp;
using static Quindle.Content.Icons.Figures;
using static Quindle.Content.Icons.Palette;
using static Quindle.Content.Icons.Sketch;

namespace Quindle.Content.Icons;

/// <summary>The drawings of the splash.</summary>
internal static class TitleArt
{
    /// <summary>
    /// Ends the sky's blend twice over, which keeps its lowest third flat, and tints the cloud's
    /// underside so that the two belong together.
    /// </summary>
    private static readonly Color Horizon = Color.Hex(0xD6F0FF);
    /// <summary>
    /// Colours the two nearer hills and, shaded, the slingshot's shadow, so the ground matches when
    /// this changes.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x7CCB4E);

    /// <summary>A narrow strip, to be stretched over the window.</summary>
    public static readonly Sprite Sky = Drawing(8f, 512f, s => s
        .Blend(Slab(-4, -4, 16, 520, 0), Palette.Sky, Palette.Sky.Lighter(0.25f), Horizon, Horizon));

    /// <summary>
    /// Slab and circles are joined before painting, so one blend runs over the whole cloud. It
    /// spans y 30 to 90: white as far as 60, then fading into the horizon colour. Painted one by
    /// one, each puff would carry its own blend.
    /// </summary>
    public static readonly Sprite Cloud = Icon(s => s.Blend(
        Slab(6, 62, 116, 28, 14).Plus(Circle(42, 62, 20)).Plus(Circle(72, 56, 26)).Plus(Circle(98, 68, 14)),
        Color.White, Color.White, Horizon));

    /// <summary>To be stretched along the bottom of the window.</summary>
    public static readonly Sprite Hills = Drawing(540f, 320f, s => s
        .Blend(Figure("M-4 50C60 -4 130 0 210 46C280 84 380 -14 544 30V324H-4Z"), Color.Hex(0xA5DDC0), Color.Hex(0x8FD39A))
        .Blend(Figure("M-4 110C120 120 200 70 330 66C420 62 490 84 544 104V324H-4Z"), Grass.Lighter(0.25f), Grass)
        .Blend(Figure("M-4 128C90 92 200 104 300 150C380 186 470 180 544 160V324H-4Z"), Grass, Grass.Shaded(0.25f)));

    /// <summary>The rider's head, cheering.</summary>
    private static readonly Sprite Rider = Icon(s => s
        .Solid(Circle(28, 32, 15).Paired(), Orange, depth: 3, ink: 3)
        .Fill(Circle(29, 32, 8).Paired(), Paper)
        .Solid(Oval(64, 68, 50, 42), Orange, ink: 3)
        .Fill(Figure("M15 60L31 65L15 71ZM18 78L31 77L22 87Z").Paired(), Wood.Shaded(0.6f))
        .Fill(Oval(64, 87, 27, 18), Paper)
        .Solid(Line("M22 46Q64 26 106 46", 6), Wood.Shaded(0.4f), depth: 1, ink: 2)
        .Solid(Circle(49, 34, 13).Paired(), Gold, depth: 2, ink: 2.2f)
        .Bevel(Circle(49, 33, 8.5f).Paired(), Cyan, depth: 2)
        .Fill(Oval(46, 65, 7.5f, 9.5f).Paired(), Navy)
        .Shine(Circle(48.5f, 61, 3.2f).Plus(Circle(84.5f, 61, 3.2f)), 1f)
        .Fill(Figure("M58 75H70L64 80Z").Grown(2), Navy)
        .Fill(Figure("M51 85Q64 89 77 85Q75 101 64 101Q53 101 51 85Z"), Navy)
        .Fill(Oval(64, 96.5f, 6.5f, 3.5f), Red));

    /// <summary>The slingshot has just let go of the tire and its rider.</summary>
    public static readonly Sprite Launch = Drawing(480f, 480f, s => s
        .Fill(Oval(112, 444, 62, 13), Grass.Shaded(0.4f))
        .BlendAcross(Figure("M150 262Q220 170 336 142L372 250Q250 226 150 262Z"), Color.White.Faded(0f), Color.White.Faded(0.95f))
        .Solid(Band, Red, depth: 4)
        .Solid(Line("M112 426V366M112 366Q62 350 56 268M112 366Q162 354 170 282", 32), Wood, depth: 7)
        .Solid(Slab(37, 276, 40, 16, 6).Turned(-6, 56, 284), Red, depth: 3, ink: 3.5f)
        .Solid(Slab(148, 290, 40, 16, 6).Turned(8, 168, 298), Red, depth: 3, ink: 3.5f)
        .Place(Treasure.Coin, 268, 310, 52, -14).Place(Treasure.Coin, 440, 322, 42, 16).Place(Treasure.Diamond, 120, 126, 54, -18)
        .Solid(Figure("M322 112Q280 96 250 122L226 112L236 140L222 160Q280 128 326 132Z"), Red, depth: 3, ink: 3.5f)
        .Solid(Line("M340 140Q372 136 398 104", 19), Orange, depth: 4, ink: 3.5f)
        .Solid(Circle(402, 98, 14), Paper, depth: 3, ink: 3.5f)
        .Solid(Oval(338, 142, 32, 36), Orange, ink: 3.5f)
        .Place(Portraits.Tire, 356, 216, 176, -14)
        .Place(Rider, 328, 76, 132, -14)
        .Glint(214, 70, 16).Glint(352, 340, 11).Glint(70, 180, 12).Glint(448, 60, 13));

    /// <summary>
    /// The slack band, still flung up and to the right after the shot. Its ends at (58, 284) and
    /// (168, 296) lie on the two prongs, and Launch paints the wood and the red wrappings over
    /// them, so moving a prong means moving the band's end and its wrapping as well.
    /// </summary>
    private static SKPath Band => Line("M58 284Q120 250 166 214Q186 204 184 226Q180 262 168 296", 11);
}
