/*
 * Paints each icon as a stack of layers through the sketch handed to Icon, so later calls in a
 * chain cover earlier ones. Coordinates are laid out around x = 64, and Paired supplies the
 * opposite half of symmetrical parts. Finished sprites are reused as layers: Coin appears in Sack,
 * and Coin, Sack, Chest and the piles made by Stack are placed together in Hoards. Static fields
 * are set from top to bottom, so an icon must stay above those that place it.
 */
using Quindle.Engine.Interface;
using SkiaSharp;
using static Quindle.Content.Icons.Figures;
using static Quindle.Content.Icons.Palette;
using static Quindle.Content.Icons.Sketch;

namespace Quindle.Content.Icons;

/// <summary>Icons of money and prizes.</summary>
public static class Treasure
{
    /// <summary>
    /// The face looks sunken because a paler disc, 5 units lower, is drawn within the darker one,
    /// leaving a dark crescent along the top from y = 20 to 25. The star looks raised for the
    /// opposite reason: its dark copy lies 5 units below the bright one.
    /// </summary>
    public static readonly Sprite Coin = Icon(s => s
        .Solid(Circle(64, 62, 55), Gold, depth: 8, ink: 6)
        .Fill(Circle(64, 59, 39), Gold.Shaded(0.28f))
        .Within(Circle(64, 59, 39), () => s.Blend(Circle(64, 64, 39), Gold.Shaded(0.12f), Gold))
        .Fill(Starburst(64, 66, 25, 12.5f).Grown(3), Gold.Shaded(0.3f))
        .Blend(Starburst(64, 61, 25, 12.5f).Grown(3), Color.Hex(0xFFFBD6), Gold.Lighter(0.4f))
        .Shine(Arc(64, 60, 47, -72, 40, 5), 0.9f));

    /// <summary>
    /// The whole outline is filled before the facets, so that no gap shows along their seams.
    /// Facets share corners, so moving one means editing several paths: the corner at 42, 49
    /// belongs to five of them.
    /// </summary>
    public static readonly Sprite Diamond = Icon(s => s
        .Ink(Figure("M34 17H94L120 49L64 116L8 49Z"), 6)
        .Fill(Figure("M34 17H94L120 49L64 116L8 49Z"), Cyan)
        .Fill(Figure("M34 17L42 49H8Z"), Cyan.Lighter(0.4f))
        .Fill(Figure("M34 17H64L42 49Z"), Cyan.Lighter(0.8f))
        .Fill(Figure("M64 17L86 49H42Z"), Cyan.Lighter(0.55f))
        .Fill(Figure("M64 17H94L86 49Z"), Cyan.Lighter(0.25f))
        .Fill(Figure("M8 49H42L64 116Z"), Cyan.Shaded(0.12f))
        .Blend(Figure("M42 49H86L64 116Z"), Cyan, Cyan.Lighter(0.5f))
        .Fill(Figure("M86 49H120L64 116Z"), Cyan.Shaded(0.32f))
        .Glint(36, 36, 16));

    /// <summary>
    /// Six triangles meet at the centre, 64, 62, and the smaller hexagon is painted over them last,
    /// so only their outer parts remain as a bevelled rim.
    /// </summary>
    public static readonly Sprite SecondaryDiamond = Icon(s => s
        .Ink(Figure("M64 8L108 35V89L64 116L20 89V35Z"), 6)
        .Fill(Figure("M64 8L108 35V89L64 116L20 89V35Z"), Magenta)
        .Fill(Figure("M64 8L20 35L64 62Z"), Magenta.Lighter(0.7f))
        .Fill(Figure("M64 8L108 35L64 62Z"), Magenta.Lighter(0.4f))
        .Fill(Figure("M20 35V89L64 62Z"), Magenta.Lighter(0.2f))
        .Fill(Figure("M108 35V89L64 62Z"), Color.Hex(0xB02FE0))
        .Fill(Figure("M20 89L64 116V62Z"), Color.Hex(0xB93AE8))
        .Fill(Figure("M108 89L64 116V62Z"), Color.Hex(0x8420C2))
        .Blend(Figure("M64 32L88 47V77L64 92L40 77V47Z"), Magenta.Lighter(0.45f), Magenta)
        .Glint(44, 44, 17));

    public static readonly Sprite Chest = Icon(s =>
    {
        SKPath lid = Figure("M12 62V50Q12 20 40 20H88Q116 20 116 50V62Z");
        // The order hides the joins: the straps run from y = 18 to 111, over both lid and body,
        // then the band from 56 to 68 covers the lid's lower edge at 62, and the lock goes over
        // the band.
        s.Solid(Slab(16, 58, 96, 52, 8), Wood.Shaded(0.12f))
            .Fill(Line("M20 80H108M20 94H108", 2), Wood.Shaded(0.5f))
            .Solid(lid, Wood)
            .Fill(Line("M22 35H106M16 47H112", 2), Wood.Shaded(0.35f))
            .Solid(Slab(26, 18, 14, 93, 4).Paired(), Gold, depth: 3, ink: 2.5f)
            .Solid(Slab(9, 56, 110, 12, 5), Gold, depth: 3, ink: 3)
            .Solid(Figure("M53 53H75V76Q75 84 64 87Q53 84 53 76Z").Grown(2), Gold, depth: 4, ink: 3)
            .Fill(Circle(64, 66, 4.5f).Plus(Line("M64 68V76", 4)), Navy)
            .Glint(98, 26, 13);
    });

    /// <summary>
    /// The bow comes first and the lid after the box, so that the lid overlaps the box's top from y
    /// = 60 to 67. The ribbon is 24 wide on the lid but 20 below, which makes the lid stand out.
    /// </summary>
    public static readonly Sprite Gift = Icon(s => s
        .Solid(Figure("M64 42C54 8 22 10 29 30Q34 42 64 42Z").Paired(), Gold, depth: 4)
        .Fill(Oval(44, 29, 8, 4).Turned(35, 44, 29).Paired(), Gold.Shaded(0.45f))
        .Solid(Slab(22, 60, 84, 55, 8), Red.Shaded(0.06f))
        .Bevel(Slab(54, 60, 20, 55, 0), Gold)
        .Solid(Slab(14, 42, 100, 25, 7), Red)
        .Bevel(Slab(52, 42, 24, 25, 0), Gold)
        .Shine(Line("M22 51H34", 4)));

    public static readonly Sprite Crown = Icon(s =>
    {
        SKPath points = Figure("M24 98L14 42L42 64L64 26L86 64L114 42L104 98Z").Grown(2);
        // The balls are joined to the points before Solid, so ink and depth are applied to one
        // figure instead of to each ball.
        s.Solid(points.Plus(Circle(64, 24, 10)).Plus(Circle(16, 40, 9).Paired()), Gold, ink: 5.5f)
            .Solid(Slab(20, 92, 88, 16, 7), Gold.Shaded(0.1f), depth: 4, ink: 4)
            .Solid(Starburst(64, 72, 11, 8, 2), Red, depth: 3, ink: 2.5f);
    });

    /// <summary>
    /// The red tie is painted after the neck and body because it covers their seam at y = 38.
    /// </summary>
    private static readonly Sprite Sack = Icon(s => s
        .Solid(Figure("M50 38L38 14Q52 20 64 11Q76 20 90 14L78 38Z"), Wood.Lighter(0.2f), depth: 4)
        .Solid(Figure("M50 38C14 60 4 116 44 116H84C124 116 114 60 78 38Z"), Wood.Lighter(0.15f), depth: 9)
        .Solid(Slab(44, 33, 40, 9, 4.5f), Red, depth: 2, ink: 3)
        .Place(Coin, 64, 79, 52));

    /// <summary>From a few coins to a hoard.</summary>
    public static readonly Sprite[] Hoards =
    [
        Icon(s => s.Place(Stack(3), 44, 62, 128).Place(Coin, 84, 76, 74, 12).Glint(106, 34, 12)),
        Icon(s => s.Place(Stack(6), 56, 52, 128).Place(Stack(3), 34, 66, 128).Place(Coin, 92, 84, 66, 12).Glint(108, 34, 12)),
        Icon(s => s.Place(Sack, 60, 62, 124).Place(Coin, 102, 98, 46, 12).Glint(108, 40, 12)),
        Icon(s => s.Place(Sack, 72, 56, 112, 6).Place(Stack(5), 30, 76, 104).Place(Stack(2), 98, 80, 100).Glint(20, 30, 12)),
        Icon(s => s.Place(Chest, 64, 56, 116).Place(Stack(3), 26, 86, 88).Place(Stack(2), 66, 88, 88)
            .Place(Coin, 104, 100, 44, 12)),
    ];

    private static Sprite Stack(int coins) => Icon(s =>
    {
        // Coins are drawn from the bottom up, each 11 units higher. The remainder shifts them
        // sideways in a repeating pattern so the pile looks uneven: x is 61.5, 66.5, 64, then 61.5
        // again.
        for (int i = 0; i < coins; i++)
        {
            (float x, float y) = (64 + (i * 5 % 3 - 1) * 2.5f, 94 - i * 11);
            // The rim is the lower oval plus a slab 8 high that joins it to the top face; the face
            // is painted afterwards and hides the slab's straight upper edge.
            SKPath edge = Oval(x, y + 8, 27, 11).Plus(Slab(x - 27, y, 54, 8, 0));
            s.Ink(edge.Plus(Oval(x, y, 27, 11)), 2.8f)
                .BlendAcross(edge, Gold.Shaded(0.1f), Gold, Gold.Shaded(0.2f), Gold.Shaded(0.35f))
                .Blend(Oval(x, y, 27, 11), Gold.Lighter(0.65f), Gold.Lighter(0.25f))
                .Fill(Oval(x, y, 18, 6.5f), Gold.Shaded(0.06f));
        }
    });
}
