/*
 * Builds the tire as two parts under one root: the wheel, and a saddle that carries the mudguard,
 * handlebar, rider and boost effect. The saddle has its own Gimbal, so its orientation is handled
 * apart from the wheel's, and whatever must stay with the rider belongs under it. Build returns
 * the finished model with the wheel's transform as its SpinPivot.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>A fat tire, with Quin riding its mudguard as if it were a motorbike.</summary>
public static class TireModel
{
    private static readonly Rider Quin = new(hand: new(0.28f, 0.3f, 0.3f), foot: new(0.38f, -0.2f, 0.14f));

    /// <summary>
    /// Twelve treads at 30 degree steps close the circle. Those with i of 0, 4 and 8 take the
    /// accent colour, which puts a mark every 120 degrees.
    /// </summary>
    private static readonly Costume Wheel = new(outfit => Group(
        Lathe(16, (0.33f, -0.2f), (0.42f, -0.28f), (0.51f, -0.27f), (0.56f, -0.17f), (0.56f, 0.17f), (0.51f, 0.27f),
            (0.42f, 0.28f), (0.33f, 0.2f)).Smooth().Painted(Rubber).AlongX(),
        Group(12, i => Tread(i % 4 == 0 ? outfit.Accent : Rubber.Lighter(0.16f)).Turned(x: 30f * i)),
        Rim(outfit).AlongX().At(0.2f, 0f, 0f).Mirrored(),
        outfit.From(3, Hoop(0.47f, 0.03f, sides: 16).AlongX().At(0.28f, 0f, 0f).Mirrored().Glowing(Neon))));

    /// <summary>
    /// The tier 1 stripe reuses the mudguard's outline, narrower and raised by 0.015, so that it
    /// lies on top of the wide one instead of in the same surface.
    /// </summary>
    private static readonly Costume Saddle = new(outfit => Group(
        Mudguard(0.5f).Painted(outfit.Main),
        Rod(0.04f, new(0.37f, 0f, 0f), new(0.37f, 0.5f, 0.06f), new(0.2f, 0.66f, 0.08f)).Mirrored().Metal(outfit.Trim),
        Handlebar(outfit),
        outfit.From(1,
            Mudguard(0.14f).At(0f, 0.015f, 0f).Painted(outfit.Accent),
            Pennant(1.2f, outfit.Main).Turned(x: -20f, z: -20f).At(0.2f, 0.6f, -0.4f),
            Group(Dome(0.13f).Turned(x: -90f).Smooth().Metal(outfit.Trim), Blob(0.1f, 0.1f, 0.05f).Glowing(Gold))
                .At(0f, 0.8f, 0.46f)),
        outfit.From(2, outfit.Thruster(0.58f).At(0.53f, 0.2f, -0.16f).Mirrored()),
        outfit.From(4, Wing().Scaled(0.8f).Turned(y: 22f).At(0.36f, 0.52f, -0.14f).Mirrored())));

    /// <summary>
    /// At 9 rings a second living 0.45 seconds, about four are in the air at once. Reading Fire[1]
    /// requires that palette to keep at least two colours.
    /// </summary>
    private static readonly ParticleStyle HeatRings = Trails.Ripples with
    {
        Rate = 9f,
        Lifetime = 0.45f,
        Size = 1.3f,
        SizeOverLife = [0.8f, 1.6f, 2.2f],
        Direction = -Vector3.Up,
        Speed = 9f,
        Colors = [Trails.Fire[1]],
    };

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Tire", parent);
        SceneObject wheel = rig.Part("Wheel", Wheel);
        SceneObject saddle = rig.Part("Saddle", Saddle);
        saddle.Add(new Gimbal { FollowsAxle = true });
        // Seat plus hand gives (0.28, 1, 0.24), which lies on the handlebar's grip. Move the seat,
        // the hand and the bar together.
        Quin.Mount(rig, saddle, seat: new(0f, 0.7f, -0.06f));

        // Two jets splayed up and out, rings of heat blown back off the wheel, and a spray of sparks from the road.
        SceneObject boost = Trails.Effect("Boost", saddle, effect =>
        {
            Trails.Flame(effect, new Vector3(0.56f, 0.3f, -0.45f), width: 0.6f, Trails.Fire, downDegrees: -18f, outDegrees: 24f);
            // Flames are not mirrored like shapes, so the left jet repeats the right one with its
            // X and its outward angle negated.
            Trails.Flame(effect, new Vector3(-0.56f, 0.3f, -0.45f), width: 0.6f, Trails.Fire, downDegrees: -18f, outDegrees: -24f);
            // The rings travel down in their own space; this quarter turn about X points that
            // backwards.
            Trails.Stream(effect, new Vector3(0f, 0.1f, -0.8f), HeatRings).Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
            Trails.Stream(effect, new Vector3(0f, -0.5f, -0.3f), Trails.Sparks with { Rate = 140f, Size = (0.07f, 0.14f) });
        });
        return rig.Finish(boost, back: 0.66f) with { SpinPivot = wheel.Transform };
    }

    /// <summary>
    /// Its centre is half its width from the middle, so the mirrored halves meet there and their
    /// opposite slants form a chevron.
    /// </summary>
    private static Shape Tread(Color color) =>
        Box(0.27f, 0.08f, 0.13f).Turned(y: 24f, z: -7f).At(0.135f, 0.555f, 0f).Mirrored().Painted(color);

    /// <summary>
    /// Modelled facing up Y; the wheel turns it onto the axle, moves it out to 0.2 and mirrors it.
    /// </summary>
    private static Shape Rim(Outfit outfit) => Group(
        Hoop(0.36f, 0.07f).At(0f, 0.03f, 0f).Painted(outfit.Main),
        Cylinder(0.33f, 0.02f, sides: 10).Painted(outfit.Tier == 0 ? Ink : outfit.Accent),
        Star(0.35f, 0.09f, points: outfit.Tier < 2 ? 5 : 7, waist: 0.42f).AlongZ().At(0f, 0.03f, 0f).Metal(outfit.Trim),
        Cone(0.11f, 0.2f, topRadius: 0.07f).Smooth().Painted(outfit.Main));

    /// <summary>
    /// The first five points are the inner edge and the last five return along the outer one. The
    /// inner corners are 0.64 or more from the axle, which clears the tire's radius of 0.56 and the
    /// treads on it.
    /// </summary>
    private static Shape Mudguard(float width) => Extrude(width, 0.025f,
        (-0.46f, 0.47f), (-0.25f, 0.6f), (0f, 0.64f), (0.25f, 0.6f), (0.48f, 0.44f),
        (0.54f, 0.52f), (0.3f, 0.7f), (0f, 0.74f), (-0.3f, 0.7f), (-0.54f, 0.58f)).Turned(y: -90f);

    private static Shape Handlebar(Outfit outfit) =>
        Rod(0.032f, new(0f, 0.66f, 0.36f), new(0.04f, 0.93f, 0.36f), new(0.2f, 1f, 0.28f), new(0.4f, 1f, 0.22f))
            .Mirrored().Metal(outfit.Trim);
}
