/*
 * Paints the parts of the speed, bar and pull gauges and the stick control as static sprites, back
 * to front. The speed face and fill both take their shape from SpeedBlocks, and the pull track and
 * fill from PullBlocks, so the coloured blocks land exactly on the hollow ones. Change a shape in
 * those helpers and both halves follow.
 */
using Quindle.Engine.Interface;
using SkiaSharp;
using static Quindle.Content.Icons.Figures;
using static Quindle.Content.Icons.Palette;
using static Quindle.Content.Icons.Sketch;

namespace Quindle.Content.Icons;

/// <summary>The parts of gauges, bars and controls.</summary>
public static class Dials
{
    /// <summary>Degrees from straight up.</summary>
    public const float SpeedArcStart = -135f;

    /// <summary>
    /// From -135 this ends at 135, leaving the bottom quarter open; the triangle cut in SpeedBlocks
    /// opens the same quarter, so the two must agree.
    /// </summary>
    public const float SpeedArcLength = 270f;

    private static readonly Color Hollow = Color.Hex(0x34497A);

    /// <summary>One of the five squares on a card; it is tinted.</summary>
    public static readonly Sprite Pip = Icon(s => s
        .Fill(Slab(2, 2, 124, 124, 36), Color.Hex(0x6A6478))
        .Blend(Slab(14, 14, 100, 100, 25), Color.White, Color.White, Color.Hex(0xD9D0D0)));

    /// <summary>
    /// Each layer's corner radius shrinks by its inset (30, 26, 21), which keeps the rims even
    /// round the ends. The hollow is 62 by 42 with radius 21, exactly the shape of BarFill.
    /// </summary>
    public static readonly Sprite BarTrack = Drawing(80, 60, s => s
        .Fill(Slab(0, 0, 80, 60, 30), Navy).Fill(Slab(4, 4, 72, 52, 26), Snow).Fill(Slab(9, 9, 62, 42, 21), Hollow), border: 30);

    public static readonly Sprite BarFill = Drawing(62, 42, s => s.Bevel(Slab(0, 0, 62, 42, 21), Green, depth: 8), border: 21);

    /// <summary>A notch across the bar, and a crown that hangs under it.</summary>
    public static readonly Sprite BestMarker = Drawing(70, 122, s => s
        .Solid(Line("M35 10V66", 8), Gold, depth: 1, ink: 3.5f)
        .Place(Treasure.Crown, 35, 88, 68));

    public static readonly Sprite SpeedFace = Icon(s => s
        .Solid(Circle(64, 63.2f, 60.5f), Snow, depth: 2, ink: 2.2f)
        .Blend(Circle(64, 63.2f, 56), Navy, Navy.Lighter(0.08f))
        .Fill(SpeedBlocks(), Hollow));

    public static readonly Sprite SpeedFill = Icon(s => s.Within(SpeedBlocks(), () => s
        .BlendAcross(Circle(64, 64, 54), Cyan, Green.Lighter(0.2f), Gold, Orange, Red)));

    public static readonly Sprite PullTrack = Drawing(120, 520, s => s
        .Solid(PullWedge().Grown(7), Snow, depth: 3, ink: 5)
        .Fill(PullWedge(), Navy)
        .Fill(PullBlocks(), Hollow));

    public static readonly Sprite PullFill = Drawing(120, 520, s => s
        .Blend(PullBlocks(), Red, Orange, Gold, Green, Green)
        .Within(PullBlocks(), () => s.Shine(Line("M38 40L52 480", 9), 0.4f)));

    /// <summary>Chevrons that grow stronger downward.</summary>
    public static readonly Sprite PullArrow = Drawing(80, 400, s =>
    {
        // Centres run from 50 to 360 and widths from 50 to 80, so the last chevron takes the
        // drawing's full width.
        for (int i = 0; i < 6; i++)
            s.Place(Chevron, 40, 50 + 62 * i, 50 + 6 * i);
    });

    public static readonly Sprite StickBase = Icon(s => s
        .Radiate(Circle(64, 64, 60), Snow.Faded(0.25f), Snow.Faded(0.35f), Snow.Faded(0.65f))
        .Fill(Circle(64, 64, 63).Minus(Circle(64, 64, 57.5f)), Navy)
        .Shine(Circle(64, 64, 60.8f).Minus(Circle(64, 64, 57)), 1f)
        .Solid(Wheel(Figure("M64 16L71 24H57Z").Grown(1.5f), 4, 64, 64), Snow, depth: 1, ink: 1.8f));

    private static Sprite Chevron => Icon(s => s.Solid(Line("M24 40L64 80L104 40", 26), Gold, depth: 6, ink: 8));

    /// <summary>
    /// The ring from 38 to 51 loses its bottom quarter, then spokes cut it every 15 degrees: the
    /// 270 degrees left make 18 blocks.
    /// </summary>
    private static SKPath SpeedBlocks() => Circle(64, 64, 51).Minus(Circle(64, 64, 38))
        .Minus(Figure("M64 64L0 128H128Z")).Minus(Wheel(Slab(63.1f, 0, 1.8f, 30, 0), 24, 64, 64));

    private static SKPath PullWedge() => Figure("M32 32H88L70 488H50Z").Grown(16);

    /// <summary>
    /// The grown figure spans 22 to 498, or 476 units, so nine cuts 47.6 apart leave ten blocks;
    /// the first cut is at 67.6.
    /// </summary>
    private static SKPath PullBlocks() => Enumerable.Range(1, 9)
        .Aggregate(Figure("M32 32H88L70 488H50Z").Grown(10), (blocks, i) => blocks.Minus(Slab(0, 20 + 47.6f * i, 120, 5, 0)));
}
