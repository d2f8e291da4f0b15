/*
 * Builds a painted rock and a runner who stays above it. The rock carries its face and eyes with
 * it, while Quin is mounted on the rig's level, and the flag and wings hang from Quin so that they
 * share the bobbing. Daub colours the rock by position, and the outfit's tier decides how much of
 * it is painted.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Animation;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>A great daubed rock, with Quin running on top to keep up with it.</summary>
public static class BoulderModel
{
    private const float Radius = 0.85f;

    private static readonly Color Stone = Color.Hex(0x94A0BD);

    private static readonly Rider Quin = new(hand: new(0.48f, 0.46f, 0.04f), foot: new(0.16f, -0.16f, 0f));

    private static readonly Costume Ball = new(outfit => Group(
        Rock(Radius, seed: 4, roughness: 0.055f, detail: 2).Painted(at => Daub(outfit, at)).Finished(Materials.Satin),
        Faces.Grin(scowlDegrees: -8f, brows: Leaf).Scaled(Radius),
        outfit.From(2, Group(
            Cylinder(0.76f, 0.14f, sides: 16, bevel: 0.02f).Smooth(30f),
            Cone(0.08f, 0.16f, sides: 5).AlongZ().At(0f, 0f, 0.74f).Around(10))
            .AlongX().At(0.5f, 0f, 0f).Mirrored().Metal(outfit.Trim)),
        outfit.From(3, Crystals().AlongX().At(0.72f, 0f, 0f).Mirrored().Metal(outfit.Tier >= 4 ? Ruby : Neon))));

    private static readonly Costume Flag = new(outfit =>
        outfit.From(1, Pennant(0.9f, outfit.Main).Turned(z: -14f).At(0.46f, 0.36f, 0.04f)));

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Boulder", parent);
        Faces.AddEyes(rig, rig.Part("Rock", Ball), Radius);
        // The seat lies 0.2 above the top of the rock, so it follows any change of Radius.
        SceneObject runner = Quin.Mount(rig, rig.Level, seat: Vector3.Up * (Radius + 0.2f), scale: 0.85f);
        // With no degrees per second the spinner only bobs its object, which gives the running
        // motion.
        runner.Add(new Spinner { DegreesPerSecond = 0f, BobHeight = 0.04f, BobSeconds = 0.45f });
        rig.Part("Flag", Flag, runner);
        rig.Part("Wings", Rider.Wings, runner);

        SceneObject boost = Trails.Effect("Boost", rig.Level, effect =>
        {
            var behind = new Vector3(0f, -0.5f, -0.5f);
            Trails.Stream(effect, behind, Trails.Smoke with
            {
                Rate = 50f,
                Spread = (25f, 70f),
                Size = (0.4f, 0.8f),
                Colors = Trails.Dust.Colors,
            });
            Trails.Stream(effect, behind, Trails.Sparks);
        });
        return rig.Finish(boost, back: Radius + 0.07f, underside: Radius);
    }

    private static Color Daub(Outfit outfit, Vector3 at)
    {
        // Five is a whole number of waves, so the zigzag closes where the angle wraps. It shifts
        // each edge by up to 0.07.
        float zigzag = MathF.Abs(at.X) + 0.07f * MathF.Sin(MathF.Atan2(at.Y, at.Z) * 5f);
        bool isFace = at.Z > 0.55f;
        // The order matters: the 0.68 case must come before 0.55, or it would never be reached.
        // With the wave at zero, x = 0.7 is Main and x = 0.6 Accent from tier 1, while x = 0.3 is
        // stone. The middle stripe stops at the face, which falls through to stone.
        return zigzag switch
        {
            < 0.2f when !isFace => outfit.Main,
            > 0.68f when outfit.Tier >= 1 => outfit.Main,
            > 0.55f when outfit.Tier >= 1 => outfit.Accent,
            _ => Stone.Lighter(0.14f + 0.14f * MathF.Sin(at.X * 31f + at.Y * 17f + at.Z * 23f)),
        };
    }

    private static Shape Crystals()
    {
        // Painting and finishing are left to the caller. Four copies at three-quarter size lean
        // outwards around the upright one.
        Shape crystal = Lathe(5, (0.1f, 0f), (0.14f, 0.36f), (0f, 0.54f));
        return crystal + crystal.Scaled(0.75f).Turned(x: 35f).At(0f, -0.04f, 0.16f).Around(4);
    }
}
