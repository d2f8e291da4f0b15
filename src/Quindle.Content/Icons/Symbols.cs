/*
 * Draws the icons for buttons and read-outs. Plain signs pass one merged figure to White, which
 * gives them a common colour, thickness and outline; the others are layered in colour from back to
 * front. Fingertip is tied to Hand by number only: 0.39 and 0.9 of 128 give a point 50 from the
 * left and 13 from the top, inside the finger's round end, so move both together.
 */
using Quindle.Engine.Interface;
using SkiaSharp;
using static Quindle.Content.Icons.Figures;
using static Quindle.Content.Icons.Palette;
using static Quindle.Content.Icons.Sketch;

namespace Quindle.Content.Icons;

/// <summary>Icons that say what a button or a read-out is for.</summary>
public static class Symbols
{
    /// <summary>
    /// The hole is cut last, after teeth and body are joined, so that nothing fills it again.
    /// </summary>
    public static readonly Sprite Gear = White(() => Wheel(Slab(52, 10, 24, 30, 6), 8, 64, 62)
        .Plus(Circle(64, 62, 39)).Minus(Circle(64, 62, 20)));

    public static readonly Sprite Cross = White(() => Line("M32 30L96 94M96 30L32 94", 26));

    /// <summary>
    /// The arc stops at 282 degrees, leaving a gap of 78 on the upper left. The arrowhead sits on
    /// the arc's start and points left into that gap, so the sign turns anticlockwise.
    /// </summary>
    public static readonly Sprite Restart = White(() => Arc(64, 66, 36, 0, 282, 21).Plus(Figure("M64 12V50L38 31Z").Grown(4)));

    /// <summary>
    /// Each wave centres on 90 degrees, straight right: 55 + 70 / 2 and 50 + 80 / 2. Keep that sum
    /// when changing a sweep.
    /// </summary>
    public static readonly Sprite Speaker = White(() => Figure("M16 48H34L60 24V100L34 76H16Z").Grown(4)
        .Plus(Arc(62, 62, 25, 55, 70, 10)).Plus(Arc(62, 62, 48, 50, 80, 10)));

    public static readonly Sprite Bolt = Icon(s => s
        .Solid(Figure("M76 11L28 70H58L50 113L102 50H70Z").Grown(4), Gold, depth: 6, ink: 5.5f)
        .Shine(Line("M64 32L44 58", 4), 0.9f));

    /// <summary>
    /// The shackle's legs reach y 60 and the body, painted later, starts at 54, which hides their
    /// ends.
    /// </summary>
    public static readonly Sprite Lock = Icon(s => s
        .Solid(Line("M42 60V40A22 22 0 0 1 86 40V60", 14), Steel, depth: 3, ink: 6)
        .Solid(Slab(22, 54, 84, 60, 14), Gold, depth: 8, ink: 6)
        .Fill(Circle(64, 76, 9).Plus(Line("M64 80V94", 8)), Navy));

    /// <summary>
    /// Both hands are one bent line through the dial's centre at (64, 68), where the red cap covers
    /// the bend.
    /// </summary>
    public static readonly Sprite Clock = Icon(s => s
        .Solid(Line("M54 13H74M64 14V28", 11), Steel, depth: 3)
        .Solid(Circle(64, 70, 46), Blue, depth: 6, ink: 5.5f)
        .Blend(Circle(64, 68, 34), Steel.Lighter(0.5f), Color.White, Color.White)
        .Fill(Line("M64 46V68L79 78", 7), Navy)
        .Fill(Circle(64, 68, 6), Red));

    public static readonly Sprite Vibration = Icon(s => s
        .Solid(Line("M22 40L13 51L22 62L13 73L22 84", 6).Paired(), Snow, depth: 2)
        .Solid(Slab(39, 14, 50, 96, 11), Snow, ink: 6)
        .Blend(Slab(46, 25, 36, 66, 4), Cyan, Blue)
        .Fill(Circle(64, 98, 3.5f), Navy));

    public static readonly Sprite Battery = Icon(s => s
        .Solid(Slab(10, 32, 98, 60, 12).Plus(Slab(100, 49, 18, 26, 6)), Snow, ink: 6)
        .Bevel(Slab(18, 40, 60, 40, 6), Green, depth: 4)
        .Place(Bolt, 60, 61, 84));

    /// <summary>A paint board: the looks.</summary>
    public static readonly Sprite Looks = Icon(s => s
        .Solid(Figure("M62 14C100 14 122 40 117 64C112 86 84 70 80 88C78 100 88 112 62 112C30 112 9 90 9 63S32 14 62 14Z"), Sand,
            depth: 7)
        .Bevel(Circle(31, 66, 11), Red, 3).Bevel(Circle(44, 39, 11), Gold, 3).Bevel(Circle(73, 33, 11), Green, 3)
        .Bevel(Circle(97, 51, 11), Blue, 3).Bevel(Circle(49, 90, 11), Magenta, 3)
        .Solid(Line("M116 114L88 82", 9), Red, depth: 2, ink: 3.5f)
        .Solid(Figure("M64 56Q92 58 94 76Q94 86 84 87Q68 86 64 56Z"), Violet, depth: 3, ink: 3.5f));

    public static readonly Sprite FinishFlag = Icon(s =>
    {
        SKPath cloth = Figure("M32 20Q52 8 72 20T114 20V74Q92 86 72 74T32 74Z");
        s.Solid(cloth, Snow, depth: 3, ink: 6).Within(cloth, () =>
        {
            // Four rows of four cells, 21 by 19 each, overreach the waving cloth; the clip trims
            // them to its edge.
            for (int cell = 0; cell < 16; cell++)
            {
                // Adding the row shifts each row by one, which makes the chequer: cell 4 gives 5
                // and is skipped, cell 5 gives 6 and is painted at (53, 23). The two right columns
                // sit 7 lower, to follow the dip of the cloth.
                if ((cell + cell / 4) % 2 == 0)
                    s.Fill(Slab(32 + cell % 4 * 21, cell / 4 * 19 + (cell % 4 < 2 ? 4 : 11), 21, 19, 0), Navy.Lighter(0.1f));
            }
        }).Solid(Line("M28 16V112", 11).Plus(Circle(28, 16, 9)), Gold, depth: 3, ink: 5);
    });

    /// <summary>A glove whose finger points at <see cref="Fingertip"/>.</summary>
    public static readonly Sprite Hand = Icon(s => s
        .Solid(
            Line("M50 17V72", 19).Plus(Line("M67 52V72M83 56V76M98 63V78", 17)).Plus(Line("M24 68L46 90", 18))
                .Plus(Figure("M41 66H106.5V80Q106 94 96 104H52Q41 94 41 80Z")),
            Snow,
            ink: 4)
        .Fill(Line("M59.5 50V64M75 54V67M91 60V70", 2.6f), Navy)
        .Fill(Line("M64 80V91M75 81V92M86 80V91", 2.6f), Steel)
        .Solid(Slab(47, 102, 54, 16, 7), Blue, depth: 4, ink: 4));

    /// <summary>As a fraction of <see cref="Hand"/>, y upward.</summary>
    public static Vector2 Fingertip => new(0.39f, 0.9f);

    /// <summary>
    /// Takes a function, so the path is built when the sprite is painted and not when the class is
    /// set up.
    /// </summary>
    private static Sprite White(Func<SKPath> figure) => Icon(s => s.Solid(figure(), Snow, depth: 6, ink: 7));
}
