/*
 * Paints the slingshot and the characters, each from its rear layer to its front one, so later
 * shapes hide the ends and joints of earlier ones. Upright pictures use Icon; those that lean are
 * drawn straight and turned by Tipped. Of picks a portrait by exact lower-case name, and whatever
 * has no arm of its own, null included, gets the Tire.
 */
using Quindle.Engine.Interface;
using SkiaSharp;
using static Quindle.Content.Icons.Figures;
using static Quindle.Content.Icons.Palette;
using static Quindle.Content.Icons.Sketch;

namespace Quindle.Content.Icons;

/// <summary>The pictures on the upgrade cards: the slingshot, and each character.</summary>
public static class Portraits
{
    private static readonly Color Rubber = Color.Hex(0x515A78);
    private static readonly Color Stone = Color.Hex(0xA9A4B5);

    /// <summary>
    /// The band dips to y 48 at the middle, where the ball, reaching from 30 to 58, covers its
    /// lowest point.
    /// </summary>
    public static readonly Sprite Slingshot = Icon(s => s
        .Solid(Line("M64 112V78M28 18Q26 72 64 76Q102 72 100 18", 18), Wood, ink: 4)
        .Solid(Slab(52, 86, 24, 8, 4).Plus(Slab(52, 97, 24, 8, 4)), Sand, depth: 2, ink: 2.2f)
        .Solid(Line("M20 27H36L64 48L92 27H108", 8), Red, depth: 2, ink: 3)
        .Solid(Circle(64, 44, 14), Steel.Lighter(0.4f), ink: 3.5f)
        .Glint(59, 38, 7));

    /// <summary>
    /// Fourteen lugs start 54 from the centre and the body ends at 49, so each stands out by 5;
    /// their inner ends merge into the body.
    /// </summary>
    public static readonly Sprite Tire = Icon(s => s
        .Solid(Wheel(Slab(56, 8, 16, 20, 4), 14, 64, 62).Plus(Circle(64, 62, 49)), Rubber, ink: 4)
        .Fill(Circle(64, 62, 41).Minus(Circle(64, 62, 38.5f)), Rubber.Lighter(0.3f))
        .Solid(Circle(64, 61, 30), Red, depth: 4, ink: 3)
        .Fill(Wheel(Oval(64, 42, 5.5f, 5), 5, 64, 60), Navy)
        .Solid(Circle(64, 59, 8), Snow, depth: 3, ink: 2));

    /// <summary>
    /// The ropes run from y 84 to 102 and go first, so that the envelope, which ends at 86, and the
    /// basket, which starts at 100, cover both ends.
    /// </summary>
    public static readonly Sprite Balloon = Icon(s =>
    {
        // Kept in a local because the same path is both painted and used as the clip that trims
        // the two stripes, whose ovals reach below it.
        SKPath envelope = Figure("M64 7C112 7 116 56 78 86H50C12 56 16 7 64 7Z");
        s.Fill(Line("M52 84L55 102M76 84L73 102", 3.5f), Navy).Solid(envelope, Red, ink: 4)
            .Within(envelope, () => s.Bevel(Oval(64, 44, 26, 50).Minus(Oval(64, 44, 10, 50)), Paper, 1))
            .Solid(Slab(51, 100, 26, 18, 5), Wood, depth: 3, ink: 3.5f);
    });

    public static readonly Sprite Boulder = Icon(s => s
        .Solid(Figure("M42 16L84 13L113 44L110 86L80 112L38 108L14 78L17 40Z").Grown(3), Stone, depth: 12, ink: 4)
        .Shine(Figure("M42 18L82 15L66 38L22 42Z"), 0.3f)
        .Fill(Line("M104 52L90 62L96 74M40 98L50 88", 3), Stone.Shaded(0.5f))
        .Place(Eyes, 58, 60, 70));

    /// <summary>
    /// The fuse is painted before the ball, which hides its root, and the spark sits over its far
    /// end. The shine runs from -70 to -30 degrees, on the upper left.
    /// </summary>
    public static readonly Sprite Cannonball = Icon(s => s
        .Solid(Line("M86 38Q94 20 106 22", 5), Sand, depth: 1, ink: 3)
        .Solid(Starburst(108, 20, 14, 7, 6), Gold, depth: 2, ink: 2.5f)
        .Solid(Circle(58, 70, 45), Rubber, depth: 10, ink: 4)
        .Shine(Arc(58, 70, 36, -70, 40, 5), 0.6f)
        .Place(Eyes, 60, 68, 66));

    /// <summary>
    /// The ring's inner oval sits one unit higher than its outer one, so the ring is 4 thick at the
    /// back and 6 at the front.
    /// </summary>
    public static readonly Sprite Frisbee = Tipped(-18, s => s
        .Solid(Oval(64, 68, 57, 30), Red, depth: 11, ink: 4)
        .Fill(Oval(64, 61, 42, 17).Minus(Oval(64, 60, 33, 12)), Paper)
        .Fill(Oval(64, 60, 17, 6.5f), Gold)
        .Shine(Line("M30 26H70M54 108H100", 4), 0.9f));

    public static readonly Sprite Glider = Tipped(-12, s => s
        .Solid(Line("M64 56L42 100H86Z", 4), Steel, depth: 1, ink: 3)
        .Solid(Figure("M64 16L120 74L64 62L8 74Z").Grown(2), Red, ink: 4)
        .Fill(Figure("M64 16L92 65L64 59L36 65Z"), Paper)
        .Fill(Figure("M64 16L75 61L64 59L53 61Z"), Gold));

    /// <summary>
    /// Only the left hook and barb are written out; Paired mirrors them about x 64, and the shaft,
    /// lying on that axis, falls on itself.
    /// </summary>
    public static readonly Sprite Grappler = Tipped(35, s => s
        .Solid(Line("M64 100Q44 110 62 124", 6), Sand, depth: 1, ink: 3)
        .Solid(Line("M64 86V12M64 26Q26 16 24 58", 11).Plus(Figure("M14 54H36L26 74Z")).Paired(), Steel, depth: 4, ink: 4)
        .Solid(Circle(64, 92, 13).Minus(Circle(64, 92, 6)), Gold, depth: 3, ink: 3));

    public static readonly Sprite Meteor = Icon(s => s
        .Solid(Figure("M22 56L62 14L62 30L116 10L98 58L114 56L74 106Z").Grown(2), Orange, ink: 4)
        .Fill(Figure("M36 54L98 26L76 90Z"), Gold)
        .Solid(Circle(48, 80, 35), Wood.Shaded(0.35f), depth: 8, ink: 4)
        .Place(Eyes, 46, 78, 54));

    public static readonly Sprite Plane = Tipped(-14, s => s
        .Solid(Figure("M12 34H22L40 60H18Z").Grown(3), Paper, depth: 3, ink: 4)
        .Solid(Oval(72, 48, 16, 14), Cyan.Lighter(0.4f), depth: 2, ink: 3.5f)
        .Solid(Figure("M12 58Q60 44 96 48Q112 52 112 66Q112 80 94 83Q50 86 12 58Z"), Red, depth: 7, ink: 4)
        .Solid(Figure("M58 68H82L62 102H44Z").Grown(3), Paper, depth: 4, ink: 3.5f)
        .Solid(Oval(117, 65, 3.5f, 27), Gold, depth: 2, ink: 3));

    /// <summary>
    /// The grip from 32 to 44 is mirrored to 84 to 96, and being wider than the handlebar it covers
    /// both of its ends.
    /// </summary>
    public static readonly Sprite Pogo = Tipped(18, s => s
        .Solid(Line("M64 70V116", 7), Steel, depth: 1, ink: 3.5f)
        .Solid(Line("M52 82L76 87L52 93L76 99L52 105", 5), Gold, depth: 1, ink: 3)
        .Solid(Line("M64 16V70M42 72H86M36 15H92", 12), Red, depth: 3, ink: 4)
        .Solid(Line("M32 15H44", 14).Paired(), Rubber, depth: 3, ink: 3));

    /// <summary>
    /// Drawn upright over the full 128 units of height; once scaled and turned, its tip at (64, 0)
    /// lands near (105, 19). The red nose uses Bevel, which adds no outline, so it looks painted on
    /// the hull.
    /// </summary>
    public static readonly Sprite Rocket = Tipped(42, s => s
        .Solid(Figure("M50 92Q46 112 64 128Q82 112 78 92Z"), Gold, depth: 4, ink: 3.5f)
        .Solid(Figure("M46 62Q24 76 28 102L50 90Z").Paired(), Red, depth: 3, ink: 4)
        .Solid(Figure("M64 0Q102 36 80 94H48Q26 36 64 0Z"), Snow, ink: 4)
        .Bevel(Figure("M64 0Q77 12 83 28H45Q51 12 64 0Z"), Red, 3)
        .Solid(Circle(64, 51, 11), Cyan, depth: 3, ink: 3.5f));

    /// <summary>
    /// The whites are mirrored, at 38 and 90, but the pupils are placed by hand at 44 and 96: both
    /// sit 6 to the right, so the eyes look that way. Mirroring the pupils would make them cross.
    /// </summary>
    private static Sprite Eyes => Icon(s => s
        .Solid(Oval(38, 64, 21, 26).Paired(), Color.White, depth: 4, ink: 5)
        .Fill(Oval(44, 66, 10, 13).Plus(Oval(96, 66, 10, 13)), Navy)
        .Shine(Circle(41, 60, 4).Plus(Circle(93, 60, 4)), 1f));

    /// <param name="character">Its name in the roster.</param>
    public static Sprite Of(string character) => character switch
    {
        "balloon" => Balloon,
        "boulder" => Boulder,
        "cannonball" => Cannonball,
        "frisbee" => Frisbee,
        "glider" => Glider,
        "grappler" => Grappler,
        "meteor" => Meteor,
        "plane" => Plane,
        "pogo" => Pogo,
        "rocket" => Rocket,
        _ => Tire,
    };

    /// <summary>
    /// Shrinks the upright drawing to 122 of 128 units and turns it clockwise about the centre. The
    /// canvas itself is turned, so the bevels' light and shade lean with the figure.
    /// </summary>
    private static Sprite Tipped(float degrees, Action<Sketch> draw) => Icon(s => s.Place(Icon(draw), 64, 64, 122, degrees));
}
