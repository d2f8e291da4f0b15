/*
 * Builds the rocket as a single hull part with the rider seated on its back. It makes two effects
 * at the same nozzle: a plain flame for thrust, and a wider plasma flame with sparks for the
 * boost. Finish takes the boost effect, and the thrust effect is set on the model that it returns.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>A storybook rocket that Quin rides bareback.</summary>
public static class RocketModel
{
    /// <summary>The camera is behind the flames: dipping them shows their length.</summary>
    private const float FlameDipDegrees = 16f;

    /// <summary>
    /// Between the glowing disc at -0.87 and the nozzle's rim at -0.95, so that the flames start
    /// inside the bell.
    /// </summary>
    private static readonly Vector3 Nozzle = new(0f, 0f, -0.92f);

    private static readonly Rider Quin = new(hand: new(0.22f, 0.28f, 0.34f), foot: new(0.42f, -0.2f, 0.06f));

    /// <summary>
    /// The inner group is modelled upright along Y and laid down as one by AlongZ; the shapes after
    /// it are already placed along Z. Livery has to be applied inside that group, since it reads Y
    /// as the distance along the hull.
    /// </summary>
    private static readonly Costume Hull = new(outfit => Group(
        Group(
            Lathe(14, (0.26f, -0.7f), (0.35f, -0.45f), (0.39f, -0.28f), (0.42f, 0f), (0.41f, 0.3f), (0.38f, 0.45f),
                (0.33f, 0.62f), (0.2f, 0.9f), (0f, 1.15f)).Smooth().Painted(at => Livery(outfit, at.Y)),
            Lathe(12, (0.22f, -0.8f), (0.34f, -0.95f), (0.2f, -0.68f)).Smooth().Metal(outfit.Trim),
            Cylinder(0.25f, 0.04f).At(0f, -0.87f, 0f).Glowing(Ember),
            Hoop(0.33f, 0.04f).At(0f, 0.62f, 0f).Metal(outfit.Trim),
            outfit.From(3, Hoop(0.72f, 0.05f, sides: 18).At(0f, -0.72f, 0f).Glowing(Neon))).AlongZ(),
        Fin(0.1f, (-0.1f, 0.36f), (-0.5f, 0.74f), (-1f, 0.82f), (-0.78f, 0.55f), (-0.64f, 0.25f))
            .Turned(z: 45f).Around(4, Vector3.Forward).Painted(outfit.Main),
        Group(Hoop(0.14f, 0.04f, sides: 10).Metal(outfit.Trim), Blob(0.13f, 0.04f, 0.13f).Glowing(Neon))
            .AlongX().At(0.4f, 0f, 0.3f).Mirrored(),
        Rod(0.03f, new(0f, 0.35f, 0.4f), new(0.03f, 0.62f, 0.36f), new(0.3f, 0.66f, 0.28f)).Mirrored().Metal(outfit.Trim),
        outfit.From(1,
            Cone(0.035f, 0.3f, sides: 5).AlongZ().At(0f, 0f, 1.08f).Metal(outfit.Trim),
            Blob(0.07f).At(0f, 0f, 1.38f).Glowing(Gold)),
        outfit.From(2, outfit.Thruster(0.7f).At(0.58f, -0.1f, -0.3f).Mirrored()),
        outfit.From(4, Wing().Scaled(0.85f).Turned(y: 25f).At(0.6f, 0.08f, -0.05f).Mirrored())));

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Rocket", parent);
        rig.Part("Hull", Hull);
        // The seat is a little lower than the hull's radius of 0.42, so the body sinks into the
        // hull instead of hovering over it.
        Quin.Mount(rig, rig.Root, seat: new(0f, 0.38f, -0.06f));

        SceneObject thrust = Trails.Effect("Thrust", rig.Root, effect =>
            Trails.Flame(effect, Nozzle, width: 0.5f, Trails.Fire, FlameDipDegrees));
        SceneObject afterburner = Trails.Effect("Afterburner", rig.Root, effect =>
        {
            Trails.Flame(effect, Nozzle, width: 0.7f, Trails.Plasma, FlameDipDegrees);
            Trails.Stream(effect, Nozzle, Trails.Sparks with { Gravity = 0f, Colors = Trails.Plasma });
        });
        return rig.Finish(afterburner, back: 1f) with { ThrustEffect = thrust };
    }

    /// <summary>
    /// At tier 0 only the nose beyond 0.62 wears the main colour. The tier condition covers the
    /// whole second pattern, so from tier 1 the nose colour reaches back to 0.45 and a band appears
    /// near the tail: 0.5 and -0.3 both change from accent to main.
    /// </summary>
    private static Color Livery(Outfit outfit, float along) => along switch
    {
        > 0.62f => outfit.Main,
        > 0.45f or (> -0.45f and < -0.28f) when outfit.Tier >= 1 => outfit.Main,
        _ => outfit.Accent,
    };
}
