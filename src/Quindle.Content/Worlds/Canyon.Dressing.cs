using Quindle.Content.Worlds.Dressing;
using Quindle.Engine.Graphics;
using static Quindle.Content.Worlds.Dressing.CanyonLandmarks;
using static Quindle.Content.Worlds.Dressing.CanyonProps;

namespace Quindle.Content.Worlds;

public sealed partial class Canyon
{
    internal override Color Clippings => Color.Hex(0xFFE29A);

    internal override Color GroundColor(Vector3 point, Vector3 normal)
    {
        float ripple = 0.5f + 0.5f * float.SinPi(point.Z / 4f + 2.5f * Noise.At(point.X, point.Z, 11f));
        Color sand = Color.Lerp(Color.Hex(0xE7A653), Color.Hex(0xF7C878), ripple);
        Color earth = Color.Lerp(Color.Hex(0xDB8444), Color.Hex(0xEDAE5E), Noise.At(point.X, point.Z, 17f));
        Color level = Color.Lerp(sand, earth, Scalar.SmoothStep(10f, 15f, MathF.Abs(point.X) + 3f * Noise.At(0f, point.Z, 8f)));
        return Color.Lerp(level, Stratum((int)MathF.Floor(point.Y / 3f)), Scalar.SmoothStep(0.88f, 0.72f, normal.Y));
    }

    internal override Mesh[] PaintBackdrop() =>
    [
        Backdrop.Clouds(count: 15, Color.Hex(0xFFF6E6), puffiness: 0.45f),
        Backdrop.Ridge(1, Sky.Horizon, Color.Hex(0xD9A0B0), corners: 240, i => 2f + 3f * MathF.Floor(3f * Noise.Of(i / 5, 1))),
        Backdrop.Ridge(0, Sky.Horizon, Color.Hex(0xF0A880), corners: 240, i => 0.5f + 2f * MathF.Floor(3f * Noise.Of(i / 4, 2))),
    ];

    internal override void Dress(Dresser dresser)
    {
        new LaunchDeck(Planks: 0xB97A4E, Frame: 0x7D4A30, Paint: 0x22B3AE, [0x22C3BE, 0xFFF4DC, 0xE8483F, 0xFFC928]).Place(dresser);
        DistanceBoards.Place(dresser, face: 0x1A9C9A, frame: 0x84502C);
        Outpost(dresser);
        dresser.Landmarks(firstZ: 80f, Waterhole, Town, Trestle, Fossil, GoldMine, Arches, Pueblo, HotAirBalloons.Flight);

        dresser.Line(Telegraph, TelegraphSpan, x: 12.8f, fromZ: -96f, toZ: Course.Length + 300f);
        dresser.Scatter(Mesas, new Band(42f, 62f), per100Metres: 5);
        dresser.Scatter(Buttes, new Band(32f, 60f), per100Metres: 3);
        dresser.Scatter(Mesas with { Size = (1f, 2f) }, new Band(90f, 260f), per100Metres: 5);
        dresser.Scatter(Buttes with { Size = (0.9f, 1.7f) }, new Band(80f, 260f), per100Metres: 4);
        dresser.Scatter(Hoodoos, new Band(16f, 32f), per100Metres: 10, groves: 40f);
        dresser.Scatter(Saguaros, new Band(13.5f, 32f), per100Metres: 17);
        dresser.Scatter(PricklyPears, new Band(11.5f, 20f), per100Metres: 14);
        dresser.Scatter(Boulders, new Band(14f, 34f), per100Metres: 26);

        dresser.Scatter(Pebbles, Band.Floor, per100Metres: 200, groves: 6f);
        dresser.Scatter(DryGrass, new Band(0f, 4f), per100Metres: 700);
        dresser.Scatter(DryGrass, new Band(0f, 18f), per100Metres: 1100, groves: 4f);
        dresser.Scatter(Sage, new Band(0f, 18f), per100Metres: 450, groves: 7f);
    }
}
