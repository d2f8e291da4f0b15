using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>A dry wash between banded mesas.</summary>
public sealed partial class Canyon(int laps = 1) : World("Canyon", new Course(Banks, Run, laps))
{
    private static readonly Valley Banks = new(BankHeight: 3.5f, HillHeight: 12f, HillWidth: 45f);

    private static readonly (float Z, float Height)[] Run =
    [
        (10f, 10.5f), (24f, 7.5f), (70f, 6f), (100f, 7f), (140f, 0.5f), (210f, -1f), (250f, 1.5f), (300f, -7f), (345f, -5.5f),
        (385f, -8.5f), (425f, -7f), (480f, -14f), (570f, -9.5f), (630f, -18f), (710f, -19f), (760f, -15.5f), (820f, -23f),
        (870f, -21f), (915f, -24f), (985f, -20f), (1060f, -27f), (1150f, -27.5f),
    ];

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
