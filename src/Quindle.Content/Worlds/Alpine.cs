/*
 * Defines the Alpine course and its light. The constructor picks a valley and a floor profile,
 * either the plain pair or the tire pair, and hands them to Course, which repeats the profile for
 * further laps.
 */
using Quindle.Content.Trackside;
using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>A piste through snowy pines, at sunrise.</summary>
public sealed partial class Alpine(int laps = 1, bool forTire = false, bool wide = false)
    : World("Alpine", new Course(forTire ? TireBanks : Banks, forTire ? TireRun : Run, laps), forTire && !wide)
{
    private static readonly Valley Banks = new(BankHeight: 4f, WallHeight: 46f, WallWidth: 30f, HillHeight: 30f, HillWidth: 100f);

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Banks, as TireRun
    /// must stay below Run.
    /// </summary>
    private static readonly Valley TireBanks = Banks with { Swell = TireSwell };

    /// <summary>
    /// The last z is the length of one lap. With two laps the finish is at 2500, and the point at
    /// 1130 returns at 1370.
    /// </summary>
    private static readonly (float Z, float Height)[] Run =
    [
        (10f, 10.5f), (30f, 6f), (65f, 7f), (90f, 8.5f), (150f, 1.5f), (178f, 3.5f), (206f, -1f), (234f, 1f), (262f, -2f),
        (320f, -7f), (375f, -4.5f), (450f, -14f), (520f, -8f), (590f, -16.5f), (625f, -12f), (660f, -18f), (695f, -16f),
        (760f, -26.5f), (850f, -15.5f), (940f, -27f), (1010f, -25.5f), (1070f, -27f), (1130f, -28.5f), (1250f, -29.5f),
    ];

    private static readonly (float Z, float Height)[] TireRun = TireFloor(Run, Layout.OfAlpine());

    public override Sky Sky { get; } = Daylight with
    {
        Top = Color.Hex(0x5468D8),
        Middle = Color.Hex(0xA8A8FF),
        Horizon = Color.Hex(0xFFD9E4),
        Sunlight = new Color(0.38f, 0.31f, 0.1f),
        SkyLight = new Color(0.68f, 0.74f, 0.94f),
        GroundLight = new Color(0.8f, 0.82f, 0.94f),
    };

    public override TerrainLayer Trail { get; } = new("Ice", Color.Hex(0x8FBCE6));
}
