/*
 * Builds the rider as a single Shape from simple solids, coloured by a Look. Posed adds legs to
 * Seated, which joins the torso, arms, scarf, tail and head. Limbs are given for the +x side only
 * and mirrored, so a pose is always symmetrical.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Palette;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters;

/// <summary>Quin, the ring-tailed daredevil who rides most of the characters: a metre tall from the seat at the origin.</summary>
internal static class Rider
{
    /// <summary>
    /// Head is modelled at radius 1, as Faces expects, and scaled by this as a whole, so face, ears
    /// and hat keep their proportions.
    /// </summary>
    private const float HeadRadius = 0.3f;

    /// <summary>
    /// Puts the crown at about 0.66 + 0.3 = 0.96 m, which leaves the hat to pass the metre.
    /// </summary>
    private static readonly Vector3 HeadCenter = new(0f, 0.66f, 0.02f);
    private static readonly Vector3 Shoulder = new(0.16f, 0.35f, 0.02f);
    private static readonly Vector3 Hip = new(0.11f, 0.09f, 0.02f);

    /// <summary>The whole figure, reaching for the given places with its right hand and foot and mirroring them.</summary>
    public static Shape Posed(Look look, Vector3 hand, Vector3 foot) => Group(
        Seated(look, hand),
        Group(
            Rod(0.07f, Hip, Vector3.Lerp(Hip, foot, 0.5f) + new Vector3(0.06f, 0.04f, 0.07f), foot).Painted(look.Fur),
            Blob(0.085f, 0.07f, 0.13f, sides: 6).At(foot + Vector3.Forward * 0.04f).Painted(Leather)).Mirrored());

    /// <summary>Without legs, for a cockpit.</summary>
    public static Shape Seated(Look look, Vector3 hand) => Group(
        Blob(0.22f, 0.25f, 0.2f, sides: 10).At(0f, 0.21f, 0f).Painted(look.Main),
        Blob(0.14f, 0.16f, 0.1f).At(0f, 0.2f, 0.12f).Painted(Cream),
        Group(Rod(0.058f, Shoulder, hand).Painted(look.Fur), Blob(0.08f, sides: 6).At(hand).Painted(Cream)).Mirrored(),
        Scarf().Painted(look.Accent),
        Tail(look),
        Head(look).Scaled(HeadRadius).At(HeadCenter));

    /// <summary>
    /// Each eye is moved out to z = 0.92 before it is turned, so the 25 degrees swing it round the
    /// head to x = 0.39. Turned first, it would stay on the centre line and meet its mirror image.
    /// </summary>
    private static Shape Head(Look look) => Group(
        Group(
            Blob(1.06f, 0.95f, 0.98f, sides: 14).Painted(look.Fur),
            Blob(0.5f, 0.34f, 0.4f).At(0f, -0.33f, 0.72f).Painted(Cream),
            Cone(0.3f, 0.5f, sides: 5).Smooth(90f).Turned(z: -108f).At(0.85f, -0.25f, 0.15f).Painted(Cream).Mirrored(),
            Ear(look).Turned(z: -52f).At(0.98f, 0.62f, -0.12f).Mirrored()).Finished(Materials.Satin),
        Blob(0.14f, 0.1f, 0.1f, sides: 6).At(0f, -0.18f, 1.1f).Painted(Ink),
        Blob(0.17f, 0.11f, 0.08f, sides: 6).At(0f, -0.46f, 1.03f).Painted(Ruby),
        Faces.Eye().Scaled(0.25f).At(0f, 0.1f, 0.92f).Turned(y: 25f).Mirrored(),
        look.Hat());

    private static Shape Ear(Look look) => Group(
        Blob(0.38f, 0.48f, 0.17f).Painted(look.Fur), Blob(0.24f, 0.32f, 0.1f, sides: 6).At(0f, 0.03f, 0.11f).Painted(Cream));

    /// <summary>
    /// Left unpainted, so that Seated can give the loop and its loose end the accent colour in one
    /// call.
    /// </summary>
    private static Shape Scarf() => Group(
        Hoop(0.17f, 0.075f, sides: 10).At(0f, 0.41f, 0f),
        Extrude(0.03f, (0f, -0.04f), (0.2f, -0.02f), (0.42f, -0.07f), (0.36f, 0.03f), (0.44f, 0.11f), (0.2f, 0.1f), (0f, 0.04f))
            .Turned(y: 128f).At(-0.06f, 0.41f, -0.17f));

    /// <summary>
    /// The stripes are chosen before the tail is tilted, while y still runs along its length from 0
    /// to 0.53. Tenths 2, 4 and 5 are cream: 0.25 gives 2, cream; 0.35 gives 3, fur.
    /// </summary>
    private static Shape Tail(Look look) =>
        Lathe(7, (0.04f, 0f), (0.09f, 0.1f), (0.125f, 0.2f), (0.135f, 0.3f), (0.115f, 0.4f), (0.07f, 0.48f), (0f, 0.53f))
            .Smooth(90f).Painted(at => (int)(at.Y * 10f) is 2 or >= 4 ? Cream : look.Fur).Finished(Materials.Satin)
            .Turned(x: -52f, y: -32f).At(0f, 0.08f, -0.14f);
}
