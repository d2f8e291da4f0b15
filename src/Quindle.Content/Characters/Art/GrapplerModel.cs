/*
 * Builds Quin on foot with one costume, Gear, that holds the gun, the winch and the extras for
 * higher tiers. Gun and Winch are modelled upright around y, and their callers or their last step
 * turn them into place. Hand and RopeMaterial are offered publicly for whatever draws the rope.
 * Nothing here is animated by a callback.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>Quin on foot, with a harpoon gun in hand and a winch on its back.</summary>
public static class GrapplerModel
{
    private static readonly Rider Quin = new(hand: new(0.09f, 0.27f, 0.34f), foot: new(0.17f, -0.16f, 0.02f));

    /// <summary>
    /// The gun's position and its tilt of 62 degrees also fix Hand, which is written out
    /// separately: 0.39 along the barrel from (0, 0.1, 0.5) comes to (0, 0.28, 0.84). Move one and
    /// the other must follow.
    /// </summary>
    private static readonly Costume Gear = new(outfit => Group(
        Gun(outfit).Turned(x: 62f).At(0f, 0.1f, 0.5f),
        Winch(outfit).At(0f, 0.14f, -0.44f),
        outfit.From(1,
            Dome(0.15f, sides: 8).Smooth().Turned(z: -35f).At(0.25f, 0.22f, 0.04f).Mirrored().Metal(outfit.Trim),
            Pennant(1.2f, outfit.Main).Turned(x: -22f, z: -20f).At(0.3f, 0.2f, -0.44f)),
        outfit.From(2, outfit.Thruster(0.55f).Turned(x: -55f).At(0.52f, 0.08f, -0.4f).Mirrored()),
        outfit.From(3, Hoop(0.27f, 0.035f).AlongX().At(0.3f, 0.14f, -0.44f).Mirrored().Glowing(Neon)),
        outfit.From(4, Wing().Turned(y: 20f).At(0.35f, 0.3f, -0.35f).Mirrored())));

    /// <summary>The gun's muzzle, where the rope leaves the character.</summary>
    public static Vector3 Hand { get; } = new(0f, 0.28f, 0.85f);

    /// <summary>
    /// A single instance made once, so changing its properties affects all its users. Its colour
    /// matches the coils on the winch.
    /// </summary>
    public static Material RopeMaterial { get; } = new() { Color = Ruby, Glow = 0.6f };

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Grappler", parent);
        rig.Part("Gear", Gear);
        Quin.Mount(rig, rig.Root, seat: new(0f, -0.28f, 0f), scale: 1.4f);

        SceneObject boost = Trails.Effect("Boost", rig.Root, effect =>
        {
            // The two flames are placed by hand on either side, near the thrusters, so a change to
            // one needs the same in the other with x negated.
            Trails.Flame(effect, new Vector3(0.5f, -0.15f, -0.55f), width: 0.3f, Trails.Plasma, downDegrees: 45f);
            Trails.Flame(effect, new Vector3(-0.5f, -0.15f, -0.55f), width: 0.3f, Trails.Plasma, downDegrees: 45f);
            Trails.Stream(effect, new Vector3(0f, -0.4f, -0.6f), Trails.Smoke);
        });
        return rig.Finish(boost, back: 0.72f);
    }

    /// <summary>
    /// The harpoon's shaft starts inside the barrel at 0.3 and ends at 0.65, just past 0.62, where
    /// its three barbs begin.
    /// </summary>
    private static Shape Gun(Outfit outfit) => Group(
        Lathe(8, (0.08f, -0.15f), (0.11f, -0.08f), (0.1f, 0.22f), (0.15f, 0.34f)).Smooth().Painted(outfit.Main),
        Cone(0.035f, 0.35f, sides: 5, topRadius: 0.03f).At(0f, 0.3f, 0f).Metal(outfit.Trim),
        Tube(0.04f, 0.012f, 4, Curve(new(0f, 0.62f, 0f), new(0f, 0.7f, 0.24f), new(0f, 0.42f, 0.24f), 3))
            .Around(3).Metal(outfit.Trim));

    /// <summary>
    /// The coils span 0.33 between flanges 0.5 apart, on an axle of 0.7 that shows at both ends.
    /// </summary>
    private static Shape Winch(Outfit outfit) => Group(
        Hoop(0.16f, 0.065f, sides: 10).Repeated(4, Vector3.Up * 0.11f).Painted(Ruby),
        Cylinder(0.28f, 0.07f, sides: 12).Smooth().Repeated(2, Vector3.Up * 0.5f).Painted(outfit.Accent),
        Cylinder(0.07f, 0.7f, sides: 6).Metal(outfit.Trim)).AlongX();
}
