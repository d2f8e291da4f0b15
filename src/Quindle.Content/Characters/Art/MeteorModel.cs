/*
 * Builds a rock with a face, orbiting moons and a tail of fire. The stone may tumble, but the tail
 * hangs from the rig's level and AnimateTail turns it by the body's velocity. The embers and the
 * boost effect are children of the tail, so they follow its heading, and the tail must be made
 * before them.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>A cratered, molten rock with a mane of fire.</summary>
public static class MeteorModel
{
    private const float Radius = 0.7f;

    /// <summary>Per second.</summary>
    private const float TailTurnRate = 12f;

    /// <summary>In m/s.</summary>
    private const float LongestTailSpeed = 30f;

    /// <summary>
    /// Each crater is set on top of the stone and then swung around z, from 55 to 307 degrees in
    /// steps of 42. That leaves a gap of 108 degrees around the top, where the hat sits. The x turn
    /// alternates between 22 and -16, to scatter them forwards and back.
    /// </summary>
    private static readonly Costume Stone = new(outfit => Group(
        Rock(Radius, seed: 9, roughness: 0.045f, detail: 2).Painted(at => Crust(outfit, at)).Finished(Materials.Satin),
        Group(7, i => Crater(outfit).Scaled(0.8f + 0.2f * (i % 3)).At(0f, Radius - 0.04f, 0f)
            .Turned(x: 22f - 38f * (i % 2)).Turned(z: 55f + 42f * i)),
        Faces.Grin(scowlDegrees: 10f, brows: Gold).Scaled(Radius),
        outfit.Look.Hat().Scaled(Radius * 0.72f).At(0f, 0.27f, 0.04f),
        outfit.From(1, Lathe(5, (0.1f, 0f), (0.13f, 0.26f), (0f, 0.42f)).At(0f, Radius - 0.08f, 0f).Turned(x: -24f, z: 30f)
            .Around(6, Vector3.Forward).Metal(outfit.Tier >= 4 ? Gold : outfit.Accent)),
        outfit.From(3, Hoop(1.05f, 0.045f, sides: 22).AlongZ().At(0f, 0.2f, -0.3f).Glowing(outfit.Tier >= 4 ? Gold : Neon)),
        outfit.From(4, Wing().Scaled(0.9f).Turned(y: 25f).At(0.55f, 0.3f, -0.1f).Mirrored())));

    /// <summary>
    /// Three rocks, 120 degrees apart and growing from 0.14 to 0.2, are modelled around z, the axis
    /// that Build gives to their spinner.
    /// </summary>
    private static readonly Costume Moons = new(outfit => outfit.From(2,
        Group(3, i => Rock(0.14f + 0.03f * i, seed: i, detail: 0).At(1.05f, 0f, 0f).Turned(z: 120f * i))
            .Painted(outfit.Look.Fur)));

    private static readonly Costume Tail = new(Mane);

    private static readonly ParticleStyle Embers = Trails.Smoke with
    {
        Material = ParticleLook.Bright,
        Radius = (0.1f, 0.5f),
        Speed = (2f, 4f),
        Size = (0.15f, 0.35f),
        ColorOverLife = Trails.Fire,
    };

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Meteor", parent);
        Faces.AddEyes(rig, rig.Part("Stone", Stone), Radius);
        rig.Part("Moons", Moons, at: new(0f, 0.2f, -0.3f)).Add(new Spinner { Axis = Vector3.Forward });
        SceneObject tail = rig.Part("Tail", Tail, rig.Level);
        Trails.Stream(tail, new Vector3(0f, 0f, -0.5f), Embers);
        AnimateTail(rig, tail.Transform);
        new SceneObject("Shockwave", rig.Level, Vector3.Down * 0.3f).Add(new Shockwave());

        SceneObject boost = Trails.Effect("Boost", tail, effect =>
        {
            Trails.Flame(effect, new Vector3(0f, 0f, -0.5f), width: 0.7f, Trails.Plasma);
            Trails.Stream(effect, Vector3.Zero, Trails.Stars);
        });
        return rig.Finish(boost, back: Radius + 0.1f, underside: Radius);
    }

    // The stone tumbles after a crash, but fire always streams away from the direction of flight.
    private static void AnimateTail(Rig rig, Transform tail) => rig.Animate<Body>((body, seconds) =>
    {
        float speed = body.Velocity.Length();
        // Below 1 m/s the velocity hardly has a direction, so the tail returns to trailing
        // straight behind instead of twitching.
        Quaternion heading = speed > 1f ? Rotations.Look(body.Velocity) : Quaternion.Identity;
        // Covers part of the remaining turn each frame, 0.2 of it at 60 frames a second, so a
        // sudden change of course swings the fire round.
        tail.LocalRotation = Rotations.Slerp(tail.LocalRotation, heading, TailTurnRate * seconds);
        // Only the length changes with speed: 0.85 at rest, about 1.18 at 15 m/s and 1.5 at
        // LongestTailSpeed.
        tail.LocalScale = new Vector3(1f, 1f, Scalar.Lerp(0.85f, 1.5f, speed / LongestTailSpeed));
    });

    /// <summary>
    /// The sine gives a speckle that is the same on each build, mixing in between 0.43 and 0.67 of
    /// the outfit's main colour.
    /// </summary>
    private static Color Crust(Outfit outfit, Vector3 at) =>
        Color.Lerp(Color.Hex(0x7A5C8E), outfit.Main, 0.55f + 0.12f * MathF.Sin(at.X * 31f + at.Y * 17f + at.Z * 23f));

    /// <summary>
    /// The glowing floor sits level with the rim at 0.09 and is narrower than its 0.13 opening, so
    /// a dark edge remains around it.
    /// </summary>
    private static Shape Crater(Outfit outfit) => Group(
        Cone(0.19f, 0.09f, sides: 7, topRadius: 0.13f).Painted(outfit.Main).Finished(Materials.Satin),
        Cylinder(0.1f, 0.02f, sides: 7).At(0f, 0.09f, 0f).Glowing(outfit.Tier >= 1 ? Gold : Ember));

    private static Shape Mane(Outfit outfit)
    {
        // Tier 0 gives tongues of 0.7 and tier 4 gives 1.02; their thickness does not change.
        float length = 0.7f + 0.08f * outfit.Tier;
        Shape tongue = Lathe(5, (0.16f, 0f), (0.24f, 0.25f), (0.14f, 0.6f), (0f, 1f)).Scaled(1f, length, 1f);
        // Built upright, then turned so that up becomes backwards. The inner layers start higher
        // and so reach further behind: at tier 0 the tips are at about 1, 1.22 and 1.38.
        return Group(
            tongue.Turned(x: 5f).At(0f, 0.3f, 0.33f).Around(7).Glowing(Ember),
            tongue.At(0f, 0.52f, 0.17f).Around(4).Glowing(Gold),
            tongue.At(0f, 0.68f, 0f).Glowing(Trails.Fire[0])).Turned(x: -90f);
    }
}
