using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>Rolling pasture with a farm and a windmill.</summary>
public sealed partial class Meadow(int laps = 1) : World("Meadow", new Course(Banks, Run, laps))
{
    private static readonly Valley Banks = new(BankHeight: 3f, HillHeight: 20f, HillWidth: 60f);

    private static readonly (float Z, float Height)[] Run =
    [
        (10f, 10.5f), (26f, 7.5f), (60f, 6.5f), (85f, 7.2f), (135f, 1.5f), (165f, 2.8f), (195f, 0f), (222f, 1.2f), (290f, -6f),
        (335f, -2.5f), (400f, -10f), (440f, -8.6f), (475f, -11f), (510f, -9.6f), (590f, -17f), (660f, -12f), (740f, -20f),
        (780f, -18.4f), (820f, -21f), (880f, -17.5f), (960f, -25f), (1050f, -26f),
    ];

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
