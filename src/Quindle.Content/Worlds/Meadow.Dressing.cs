/*
 * Colours and furnishes the Meadow for the landscape that games share. Landscape's constructor
 * calls GroundColor for every point of its height grids, then PaintBackdrop, and Dress last. It
 * seals the scenery straight after, so copies placed later would not show.
 */
using Quindle.Content.Worlds.Dressing;
using static Quindle.Content.Worlds.Dressing.MeadowLandmarks;
using static Quindle.Content.Worlds.Dressing.MeadowProps;

namespace Quindle.Content.Worlds;

public sealed partial class Meadow
{
    internal override Color Clippings => Color.Hex(0x8FDC4A);

    internal override Color GroundColor(Vector3 point, Vector3 normal)
    {
        float side = MathF.Abs(point.X);
        // Stripes are 6 m wide: z from -1 to 5 gives 1, from 5 to 11 gives 0. The 1 m shift keeps
        // their edges off even z, between points 2 m apart that start from 0.
        float mown = float.SinPi((point.Z + 1f) / 6f) > 0f ? 1f : 0f;
        // The weights sum to 1: noise keeps mown stripes within 0.72 to 1 and the others within 0
        // to 0.28, so the two stay distinct.
        Color lawn = Color.Lerp(Color.Hex(0x66BD45), Color.Hex(0x94DB58), 0.72f * mown + 0.28f * Noise.At(point.X, point.Z, 9f));
        Color pasture = Color.Lerp(Color.Hex(0x52B244), Color.Hex(0x92D450), Noise.At(point.X, point.Z, 22f));
        // Patchwork returns the pasture unchanged up to its first hedge, at the nearest 21 - 2.5 -
        // 1.1 = 17.4 m out, so this fade is over before any field begins.
        return Color.Lerp(lawn, Patchwork.At(point.X, point.Z, pasture), Scalar.SmoothStep(11f, 14f, side));
    }

    internal override Backdrop PaintBackdrop() => new Backdrop(Sky.Horizon)
        .Range(FarHills.Down(0x7CCFA0), rank: 0, count: 36, degrees: 3.5f)
        .Range(FarHills.Peak(rock: 0x86B4F0, snow: 0xF4FAFF, snowLine: 0.8f), rank: 2, count: 22, degrees: 10f)
        .Clouds(count: 44, top: 0xFFFFFF, underside: 0xCFE4FF, puffiness: 1f);

    internal override void Dress(Dresser dresser)
    {
        new LaunchDeck(Planks: 0xEDB871, Frame: 0xB9793F, Paint: 0x2E7BD0, [0xFF5A4E, 0xFFC928, 0x35B5FF, 0xFFFFFF], DeckToadstools)
            .Place(dresser);
        DistanceBoards.Place(dresser, face: 0x2F7FE0, frame: 0xFFFAF0);
        dresser.Opening(Homestead);
        dresser.Landmarks(
            firstZ: 85f, Farm, SunflowerField, Viaduct, HotAirBalloons.Flight, Toadstools, Windmills, Castle, Village);

        // Just outside the floor's 12 m half width, where the bank starts to climb.
        dresser.Line(Fence, FenceLength, x: -12.6f, fromZ: -42f, toZ: Course.Length + 200f);
        dresser.Line(Fence, FenceLength, x: 12.6f, fromZ: -42f, toZ: Course.Length + 200f);
        dresser.Scatter(Oaks, new Band(16f, 44f), per100Metres: 34, groves: 30f);
        dresser.Scatter(Poplars, new Band(15f, 50f), per100Metres: 22, groves: 24f);
        dresser.Scatter(Blossoms, new Band(15.5f, 26f), per100Metres: 4);
        dresser.Scatter(FarTrees, new Band(46f, Band.Hills.Far), per100Metres: 120, groves: 45f);
        dresser.Scatter(Bushes, Band.Bank, per100Metres: 22);
        dresser.Scatter(Stones, Band.Bank, per100Metres: 9);
        dresser.Scatter(HayBales, Band.Bank, per100Metres: 3);

        // The walls within the fliers' reach carry only what is low: on their slopes, even a bush juts out far enough to
        // hide a character that slides along them.
        dresser.Scatter(Daisies, Band.Walls, per100Metres: 160, groves: 8f);
        dresser.Scatter(Poppies, Band.Walls, per100Metres: 90, groves: 10f);

        dresser.Scatter(Grass, new Band(0f, 3.5f), per100Metres: 650);
        // Overlaps the sowing above, so the innermost 3.5 m gets both.
        dresser.Scatter(Grass, new Band(0f, 16f), per100Metres: 900, groves: 4f);
        dresser.Scatter(Daisies, new Band(0f, 14f), per100Metres: 230, groves: 5f);
        dresser.Scatter(Poppies, new Band(1f, 14f), per100Metres: 140, groves: 7f);
        dresser.Scatter(Buttercups, new Band(1f, 14f), per100Metres: 140, groves: 6f);
        dresser.Scatter(Lupins, new Band(7f, 13f), per100Metres: 170, groves: 9f);
    }
}
