/*
 * Supplies the Meadow's cross-section, floor heights, sky and trail to the World base class. With
 * forTire the course gets swelling sides and a falling floor; wide matters only then, keeping the
 * fliers' reach.
 */
using Quindle.Content.Trackside;
using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>Rolling pasture with a farm and a windmill.</summary>
public sealed partial class Meadow(int laps = 1, bool forTire = false, bool wide = false)
    : World("Meadow", new Course(forTire ? TireBanks : Banks, forTire ? TireRun : Run, laps), forTire && !wide)
{
    private static readonly Valley Banks = new(BankHeight: 3f, WallHeight: 46f, WallWidth: 30f, HillHeight: 16f, HillWidth: 60f);

    /// <summary>
    /// Static initializers run in textual order: this must stay below Banks, and TireRun below Run,
    /// or they would read null.
    /// </summary>
    private static readonly Valley TireBanks = Banks with { Swell = TireSwell };

    private static readonly (float Z, float Height)[] Run =
    [
        (10f, 10.5f), (26f, 6f), (60f, 7f), (85f, 9f), (135f, 2f), (165f, 4.5f), (195f, 0f), (222f, 3f), (290f, -13f),
        (335f, -6f), (400f, -10f), (440f, -6f), (475f, -10.5f), (510f, -8f), (590f, -22.5f), (660f, -10.5f), (740f, -19.5f),
        (780f, -16.5f), (820f, -20f), (880f, -18f), (960f, -25.5f), (1050f, -29f),
    ];

    /// <summary>
    /// Uses only the z of Run's first, second and last points: level to z = 26, then falling 0.0024
    /// × 1024, about 2.46 m, by z = 1050, besides the drops.
    /// </summary>
    private static readonly (float Z, float Height)[] TireRun = TireFloor(Run, Layout.OfMeadow());

    public override Sky Sky { get; } = Daylight with
    {
        Top = Color.Hex(0x3E9BF5),
        Middle = Color.Hex(0x78CCFF),
        Horizon = Color.Hex(0xD6F0FF),
        Sunlight = new Color(0.42f, 0.35f, 0.17f),
        SkyLight = new Color(0.68f, 0.74f, 0.9f),
        GroundLight = new Color(0.74f, 0.78f, 0.72f),
    };

    public override TerrainLayer Trail { get; } = new("Earth", Color.Hex(0xA9713C));
}
