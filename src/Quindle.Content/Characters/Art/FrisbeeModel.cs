/*
 * Builds the disc and its rider on a shared Tilt object. The disc is a child of Tilt and spins
 * there, while Quin and the boost effect hang from Tilt itself, so they lean with the wobble but
 * do not turn with the disc. AnimateSpin drives both transforms from the controller's spin.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Game.Characters;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>A flying disc that spins under Quin, who sits still in the middle.</summary>
public static class FrisbeeModel
{
    private const int Sides = 24;
    private const float IdleDegreesPerSecond = 30f;
    private const float FullDegreesPerSecond = 800f;
    private const float WobblesBelowSpin = 0.6f;
    private const float WobblesPerSecond = 2f;
    private const float WobbleDegrees = 16f;

    private static readonly Rider Quin = new(hand: new(0.44f, 0.52f, 0.08f), foot: new(0.18f, 0.09f, 0.32f));

    /// <summary>
    /// The stars are turned by 7 degrees to sit in the gaps between the stripes that IsOnStripe
    /// paints. The blades number three at tier 2 and six from tier 3.
    /// </summary>
    private static readonly Costume Disc = new(outfit => Group(
        Lathe(Sides, (0.9f, -0.2f), (1f, -0.12f), (0.98f, 0.02f), (0.84f, 0.12f), (0.45f, 0.19f), (0f, 0.2f))
            .Smooth().Turned(y: 180f / Sides).Painted(at => IsOnStripe(at) ? outfit.Accent : outfit.Main),
        Hoop(0.45f, 0.035f, sides: 16).At(0f, 0.19f, 0f).Metal(outfit.Trim),
        outfit.From(1,
            Hoop(1f, 0.06f, Sides).At(0f, -0.07f, 0f).Metal(outfit.Trim),
            Star(0.14f, 0.04f).Turned(x: -80f).At(0f, 0.16f, -0.67f).Turned(y: 7f).Around(4).Glowing(Gold)),
        outfit.From(2, Plate(0.07f, (0.9f, 0.25f), (1.2f, 0f), (1.25f, -0.35f), (0.92f, -0.2f)).At(0f, -0.06f, 0f)
            .Around(outfit.Tier >= 3 ? 6 : 3).Painted(outfit.Tier >= 4 ? Gold : outfit.Accent)),
        outfit.From(3, Dome(0.08f, sides: 6).Turned(x: 30f).At(0f, 0.07f, 0.9f).Around(12).Glowing(Neon))));

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Frisbee", parent);
        var tilt = new SceneObject("Tilt", rig.Root);
        AnimateSpin(rig, tilt.Transform, rig.Part("Disc", Disc, tilt).Transform);
        rig.Part("Wings", Rider.Wings, Quin.Mount(rig, tilt, seat: new(0f, 0.2f, 0f), scale: 1.1f));

        SceneObject boost = Trails.Effect("Boost", tilt, effect =>
        {
            Trails.Stream(effect, Vector3.Zero, Trails.Ripples);
            Trails.Stream(effect, Vector3.Zero, Trails.Stars with { Rate = 10f });
        });
        return rig.Finish(boost, back: 1.08f, underside: 0.2f);
    }

    // The body's own wobble is slow and slight; this quicker one is what reads as a disc running out of spin.
    private static void AnimateSpin(Rig rig, Transform tilt, Transform disc)
    {
        (float degrees, float wobble, float wobbleHeading) = (0f, 0f, 0f);
        // The callback captures the three values above, so each character built keeps its own spin
        // and wobble.
        rig.Animate<FrisbeeController>((frisbee, seconds) =>
        {
            float spin = frisbee.IsUnderWay ? frisbee.SpinFraction : 0f;
            // The angle is accumulated rather than worked out from the total time, so a change of
            // speed never makes the disc jump. Half spin gives 415 degrees a second.
            degrees = (degrees + float.Lerp(IdleDegreesPerSecond, FullDegreesPerSecond, spin) * seconds) % 360f;
            disc.LocalRotation = Rotations.Euler(0f, degrees, 0f);

            // The wobble grows as spin falls from 0.6 to 0: a spin of 0.3 asks for half of it, or
            // 8 degrees. On the ground nothing is asked for.
            float wanted = frisbee.IsUnderWay && !frisbee.IsGrounded ? Scalar.Fraction(WobblesBelowSpin, 0f, spin) : 0f;
            // Eases in and out, taking a third of a second for the full range, so landing does not
            // snap the disc level.
            wobble = Scalar.MoveTowards(wobble, wanted, 3f * seconds);
            wobbleHeading = (wobbleHeading + MathF.Tau * WobblesPerSecond * seconds) % MathF.Tau;
            (float sin, float cos) = MathF.SinCos(wobbleHeading);
            // Sine and cosine share one lean between pitch and roll, so its direction circles
            // twice a second while its size stays the same.
            tilt.LocalRotation = Rotations.Euler(new Vector3(sin, 0f, cos) * wobble * WobbleDegrees);
        });
    }

    /// <summary>
    /// Sectors are 15 degrees wide and three in every six are painted, which makes four stripes of
    /// 45 degrees. An angle of 40 degrees gives 26, remainder 2, so it is on a stripe; 90 degrees
    /// gives 30, remainder 0, so it is not. Sides must stay a multiple of 6 for the pattern to
    /// close.
    /// </summary>
    private static bool IsOnStripe(Vector3 at) =>
        at.Y > 0.02f && at.Flat.Length() > 0.45f
        && (int)((MathF.Atan2(at.X, at.Z) / MathF.Tau + 1f) * Sides) % 6 is 2 or 3 or 4;
}
