/*
 * Colours the canyon's ground and furnishes it, from the launch deck to past the finish.
 * GroundColor blends sand, earth and rock strata by position and slope. PaintBackdrop rings the
 * world with table hills and clouds, and Dress sets out the deck and landmarks before the
 * telegraph line and the scattered props.
 */
using Quindle.Content.Worlds.Dressing;
using static Quindle.Content.Worlds.Dressing.CanyonLandmarks;
using static Quindle.Content.Worlds.Dressing.CanyonProps;

namespace Quindle.Content.Worlds;

public sealed partial class Canyon
{
    internal override Color Clippings => Color.Hex(0xFFE29A);

    internal override Color GroundColor(Vector3 point, Vector3 normal)
    {
        // A ripple repeats every 8 units of z, bent by the noise.
        float ripple = 0.5f + 0.5f * float.SinPi(point.Z / 4f + 2.5f * Noise.At(point.X, point.Z, 11f));
        Color sand = Color.Lerp(Color.Hex(0xE4A050), Color.Hex(0xF9CC7E), ripple);
        Color earth = Color.Lerp(Color.Hex(0xDB8444), Color.Hex(0xEDAE5E), Noise.At(point.X, point.Z, 17f));
        // The noise is sampled at x = 0, so the edge between sand and earth wanders with z alone
        // and shifts alike on both sides. A noise of 1 brings it 3 units nearer the middle.
        Color level = Color.Lerp(sand, earth, Scalar.SmoothStep(10f, 15f, MathF.Abs(point.X) + 3f * Noise.At(0f, point.Z, 8f)));
        // Strata need both distance from the middle and a slope. The second pair of edges is
        // reversed, so the factor grows as the ground steepens, from about 8 degrees (normal.Y
        // 0.99) to about 18 (0.95).
        float banded = Scalar.SmoothStep(12f, 14f, MathF.Abs(point.X)) * Scalar.SmoothStep(0.99f, 0.95f, normal.Y);
        return Color.Lerp(level, Strata.At(point, normal, point.Y - Course.FloorAt(point.Z)), banded);
    }

    internal override Backdrop PaintBackdrop() => new Backdrop(Sky.Horizon)
        .Range(FarHills.Table(rock: 0xF2A574, band: 0xFFD0A0), rank: 0, count: 44, degrees: 3f)
        .Range(FarHills.Table(rock: 0xD9A0A4, band: 0xF0C4B4), rank: 2, count: 30, degrees: 6.5f)
        .Clouds(count: 48, top: 0xFFFFFF, underside: 0xFFDCC0, puffiness: 0.55f);

    internal override void Dress(Dresser dresser)
    {
        new LaunchDeck(Planks: 0xF3DDB4, Frame: 0xB9744A, Paint: 0x22B3AE, [0x22C3BE, 0xFFF4DC, 0xE8483F, 0xFFC928], DeckCacti)
            .Place(dresser);
        DistanceBoards.Place(dresser, face: 0x1A9C9A, frame: 0x84502C);
        Outpost(dresser);
        dresser.Landmarks(firstZ: 80f, Waterhole, Town, Trestle, Fossil, GoldMine, Arches, Pueblo, HotAirBalloons.Flight);

        dresser.Line(Telegraph, TelegraphSpan, x: -(dresser.Reach + 4f), fromZ: -96f, toZ: Course.Length + 300f);
        dresser.Scatter(Mesas, new Band(49f, 62f), per100Metres: 7);
        dresser.Scatter(Buttes, new Band(38f, 60f), per100Metres: 3);
        // The copy changes only the size range, so the nearer mesas keep theirs. Buttes are
        // enlarged for the distance in the same way.
        dresser.Scatter(Mesas with { Size = (1f, 2f) }, new Band(90f, 260f), per100Metres: 5);
        dresser.Scatter(Buttes with { Size = (0.9f, 1.7f) }, new Band(80f, 260f), per100Metres: 4);
        dresser.Scatter(Hoodoos, new Band(16f, 32f), per100Metres: 10, groves: 40f);
        dresser.Scatter(Saguaros, new Band(13.5f, 32f), per100Metres: 14);
        dresser.Scatter(PricklyPears, new Band(11.5f, 20f), per100Metres: 14);
        dresser.Scatter(Boulders, new Band(14f, 34f), per100Metres: 26);
        dresser.Scatter(Sage, Band.Walls, per100Metres: 120, groves: 9f);

        dresser.Scatter(Pebbles, Band.Floor, per100Metres: 170, groves: 6f);
        dresser.Scatter(DryGrass, new Band(0f, 2.8f), per100Metres: 560);
        dresser.Scatter(DryGrass, new Band(3f, 18f), per100Metres: 260, groves: 4f);
        dresser.Scatter(Blooms, new Band(2f, 14f), per100Metres: 70, groves: 8f);
        dresser.Scatter(Sage, new Band(0f, 18f), per100Metres: 200, groves: 7f);
    }
}
