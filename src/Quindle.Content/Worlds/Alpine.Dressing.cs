/*
 * Colours the snow and furnishes the piste, from the launch deck to past the finish. GroundColor
 * works from a ground point and its normal, while PaintBackdrop and Dress build the scenery. Dress
 * sets out the deck, boards, lodge and landmarks, then the marker lines, and lastly the scattered
 * props, whose shapes come from AlpineProps.
 */
using Quindle.Content.Worlds.Dressing;
using static Quindle.Content.Worlds.Dressing.AlpineLandmarks;
using static Quindle.Content.Worlds.Dressing.AlpineProps;

namespace Quindle.Content.Worlds;

public sealed partial class Alpine
{
    internal override Color Clippings => Color.White;

    internal override Color GroundColor(Vector3 point, Vector3 normal)
    {
        // Light and dark bands repeat every 10 units of z and sweep forward on both sides: before
        // noise, the band at z = 0 in the middle lies at z = 6 where |x| is 10.
        float drift = 0.5f + 0.5f * float.SinPi((point.Z - MathF.Abs(point.X) * 0.6f) / 5f + Noise.At(point.X, point.Z, 13f));
        Color piste = Color.Lerp(Color.Hex(0xCFE3FC), Color.Hex(0xF8FBFF), drift * 1.3f);
        Color powder = Color.Lerp(Color.Hex(0xCCDCF8), Color.Hex(0xF6FAFF), 1.3f * Noise.At(point.X, point.Z, 15f));
        Color snow = Color.Lerp(piste, powder, Scalar.SmoothStep(11f, 14f, MathF.Abs(point.X)));
        // Height is measured from the floor at this z, so the falling course does not shift the
        // snow's colouring.
        return Snowfield.At(point, normal, point.Y - Course.FloorAt(point.Z), snow);
    }

    internal override Backdrop PaintBackdrop() => new Backdrop(Sky.Horizon)
        .Range(FarHills.Peak(rock: 0x86A0EC, snow: 0xF4F2FF, snowLine: 0.8f), rank: 0, count: 30, degrees: 6f)
        .Range(FarHills.Peak(rock: 0x8488E4, snow: 0xFFF8FC, snowLine: 0.58f), rank: 2, count: 20, degrees: 15f)
        .Clouds(count: 42, top: 0xFFF4F6, underside: 0xF5BCDC, puffiness: 0.7f);

    internal override void Dress(Dresser dresser)
    {
        new LaunchDeck(Planks: 0xE8B074, Frame: 0x96583A, Paint: Blue, [Red, 0xFFFFFF, Blue, 0xFFC928], DeckSnowman).Place(dresser);
        DistanceBoards.Place(dresser, face: Red, frame: 0x84502C);
        Lodge(dresser);
        dresser.Landmarks(firstZ: 80f, SkiLift, Village, IceCave, SnowGiants, Viaduct, IglooCamp, CandyLane, SkiLift, IceCave);

        dresser.Line(RedMarker, MarkerSpacing, x: -14.5f, fromZ: 12f, toZ: Course.Length + 200f);
        dresser.Line(BlueMarker, MarkerSpacing, x: 14.5f, fromZ: 12f, toZ: Course.Length + 200f);
        dresser.Scatter(Pines, new Band(15.5f, 46f), per100Metres: 70, groves: 26f);
        // Takes over where Pines stop, at 46, with a simpler shape that casts no shadow.
        dresser.Scatter(FarPines, new Band(46f, Band.Hills.Far), per100Metres: 240, groves: 45f);
        dresser.Scatter(Rocks, new Band(14f, 40f), per100Metres: 18);
        dresser.Scatter(Crystals, Band.Bank, per100Metres: 6);
        dresser.Scatter(FrostedGrass, Band.Walls, per100Metres: 120, groves: 8f);
        dresser.Scatter(Snowmen, Band.Bank, per100Metres: 1);

        dresser.Scatter(FrostedGrass, new Band(0f, 2.8f), per100Metres: 480);
        dresser.Scatter(FrostedGrass, new Band(3f, 18f), per100Metres: 170, groves: 4f);
    }
}
