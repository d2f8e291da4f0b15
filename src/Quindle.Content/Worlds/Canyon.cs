/*
 * Defines the Canyon course and its light. The constructor picks a valley and a floor profile,
 * plain or for the tire, and Course builds the land from them and repeats the profile for further
 * laps.
 */
using Quindle.Content.Trackside;
using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>A dry wash between banded mesas.</summary>
public sealed partial class Canyon(int laps = 1, bool forTire = false, bool wide = false)
    : World("Canyon", new Course(forTire ? TireBanks : Banks, forTire ? TireRun : Run, laps), forTire && !wide)
{
    private static readonly Valley Banks =
        new(BankHeight: 3.5f, WallHeight: 46f, WallWidth: 24f, HillHeight: 10f, HillWidth: 45f);

    /// <summary>
    /// Copies Banks, which must already be initialised, so it stays below it. TireRun depends on
    /// Run in the same way.
    /// </summary>
    private static readonly Valley TireBanks = Banks with { Swell = TireSwell };

    /// <summary>
    /// The last z is the length of one lap. A second lap runs the points backwards, so the one at
    /// 1060 comes again at 1240, and the finish moves to 2300 at the first point's height.
    /// </summary>
    private static readonly (float Z, float Height)[] Run =
    [
        (10f, 10.5f), (24f, 6.5f), (70f, 1.5f), (100f, 6.5f), (140f, 0f), (210f, -4f), (250f, 1.5f), (300f, -5f), (345f, -2.5f),
        (385f, -7.5f), (425f, -4.5f), (480f, -17.5f), (570f, -11f), (630f, -15f), (710f, -19.5f), (760f, -13f), (820f, -24.5f),
        (870f, -20.5f), (915f, -26f), (985f, -27f), (1060f, -29f), (1150f, -18f),
    ];

    private static readonly (float Z, float Height)[] TireRun = TireFloor(Run, Layout.OfCanyon());

    public override Sky Sky { get; } = Daylight with
    {
        Top = Color.Hex(0x4A8FD9),
        Middle = Color.Hex(0x8AD8FF),
        Horizon = Color.Hex(0xFFE2B0),
        Sunlight = new Color(0.3f, 0.34f, 0.16f),
        SkyLight = new Color(0.8f, 0.74f, 0.88f),
        GroundLight = new Color(0.86f, 0.74f, 0.7f),
    };

    public override TerrainLayer Trail { get; } = new("Clay", Color.Hex(0xB9622F));
}
