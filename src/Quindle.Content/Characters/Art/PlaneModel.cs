/*
 * Assembles the propeller plane from static costumes, each a recipe that turns an outfit into a
 * shape. Build hangs the airframe, rider and propeller on a new Rig, whose Wardrobe shows the
 * shapes when it starts and again when the outfit changes, so Build itself never needs to know the
 * tier. The boost trails come last and go to Finish, which returns the model.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>A stubby propeller plane with Quin in an open cockpit.</summary>
public static class PlaneModel
{
    private static readonly Rider Quin = new(hand: new(0.27f, 0.26f, 0.14f));

    /// <summary>
    /// The fuselage is painted before AlongZ lays it down, so at.Y still runs along its length.
    /// From tier 1 the accent band fills the stretch between the profile points at -0.72 and -0.56.
    /// </summary>
    private static readonly Costume Airframe = new(outfit => Group(
        Lathe(12, (0.06f, -1f), (0.2f, -0.72f), (0.26f, -0.56f), (0.37f, -0.2f), (0.42f, 0.2f), (0.4f, 0.55f))
            .Smooth().Painted(at => outfit.Tier >= 1 && at.Y is > -0.72f and < -0.56f ? outfit.Accent : outfit.Main).AlongZ(),
        Lathe(12, (0.43f, 0.5f), (0.42f, 0.68f), (0.3f, 0.8f)).Smooth().AlongZ().Metal(outfit.Trim),
        Cylinder(0.27f, 0.04f).AlongZ().At(0f, 0f, 0.8f).Painted(Ink),
        Hoop(0.26f, 0.06f, sides: 10).At(0f, 0.35f, -0.02f).Painted(Leather),
        Box(0.36f, 0.18f, 0.03f).Turned(x: -25f).At(0f, 0.47f, 0.33f).Glowing(Neon.Lighter(0.5f)),
        Fin(0.08f, (-0.55f, 0.15f), (-0.85f, 0.62f), (-1.05f, 0.64f), (-1.12f, 0.5f), (-1f, 0f)).Painted(outfit.Accent),
        Group(
            MainWing(outfit).Turned(z: 7f).At(0f, -0.16f, 0.12f),
            Plate(0.07f, (0f, -0.6f), (0.5f, -0.78f), (0.56f, -0.95f), (0.46f, -1.04f), (0f, -0.98f)).At(0f, 0.06f, 0f)
                .Painted(outfit.Main),
            Rod(0.035f, new(0.2f, -0.25f, 0.32f), new(0.36f, -0.46f, 0.36f)).Metal(outfit.Trim),
            Cylinder(0.15f, 0.12f, bevel: 0.04f).Smooth().AlongX().At(0.38f, -0.45f, 0.36f).Painted(Rubber),
            outfit.From(1, Blob(0.1f, 0.12f, 0.25f).At(0.38f, -0.38f, 0.32f).Painted(outfit.Accent))).Mirrored()));

    /// <summary>
    /// Integer division sets the number of blades: 2 at tiers 0 and 1, 3 at tiers 2 and 3, and 4 at
    /// tier 4.
    /// </summary>
    private static readonly Costume Propeller = new(outfit => Group(
        Dome(0.15f, sides: 8).Smooth().Scaled(1f, 1.5f, 1f).Painted(outfit.Main),
        Blob(0.27f, 0.025f, 0.085f, sides: 6).Turned(x: 20f).At(0.3f, 0.05f, 0f).Around(2 + outfit.Tier / 2).Painted(Cream))
        .AlongZ());

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Plane", parent);
        rig.Part("Airframe", Airframe);
        Quin.Mount(rig, rig.Root, seat: new(0f, 0.14f, -0.04f));
        // A part of its own, so that the spinner turns it without the airframe. It sits at 0.8,
        // where the cowl's profile ends.
        rig.Part("Propeller", Propeller, at: new(0f, 0f, 0.8f))
            .Add(new Spinner { Axis = Vector3.Forward, DegreesPerSecond = 700f });

        SceneObject boost = Trails.Effect("Boost", rig.Root, effect =>
        {
            Trails.Flame(effect, new Vector3(0f, 0f, -1f), width: 0.3f, Trails.Fire);
            ParticleStyle contrail = Trails.Smoke with { Spread = 3f, Rate = 50f };
            // Starts near the wing tip, which reaches 1.2 out. The two sides are written out
            // separately because their second colours differ.
            Trails.Stream(effect, new Vector3(1.1f, 0f, -0.2f), contrail with { Colors = [Color.White, Ruby.Lighter(0.3f)] });
            Trails.Stream(effect, new Vector3(-1.1f, 0f, -0.2f), contrail with { Colors = [Color.White, Neon] });
        });
        return rig.Finish(boost, back: 1.1f);
    }

    /// <summary>
    /// Builds the right wing only; the airframe mirrors it. The accent tip begins at 0.85, inside
    /// the main plate's end at 0.9, and is 0.13 thick against 0.12, so it covers the overlap.
    /// </summary>
    private static Shape MainWing(Outfit outfit) => Group(
        Plate(0.12f, (0.2f, 0.36f), (0.9f, 0.3f), (0.9f, -0.28f), (0.2f, -0.36f)).Painted(outfit.Main),
        Plate(0.13f, (0.85f, 0.31f), (1.1f, 0.24f), (1.2f, 0.02f), (1.1f, -0.22f), (0.85f, -0.29f)).Painted(outfit.Accent),
        outfit.From(1, Star(0.2f, 0.14f).AlongZ().At(0.63f, 0f, 0f).Painted(outfit.Accent)),
        outfit.From(2, outfit.Thruster(0.62f).At(0.62f, 0.17f, 0.04f)),
        outfit.From(3, Fin(0.06f, (0.2f, 0f), (-0.15f, 0.48f), (-0.36f, 0.5f), (-0.2f, 0f)).At(1.13f, 0f, 0f).Glowing(Neon)),
        outfit.From(4, Wing().Scaled(0.75f).Turned(y: 30f, z: 10f).At(0.95f, 0.04f, -0.1f)));
}
