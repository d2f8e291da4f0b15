/*
 * Builds the pogo stick as two parts that move against each other: a spring standing at the foot,
 * and a stick that carries the rider on top of it. Build mounts Quin on the stick, then
 * AnimateSpring registers a pose that runs after every frame with the Body found above the model.
 * That pose squashes the spring and lowers the stick by the same fraction, which keeps them
 * joined.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Physics;
using Quindle.Engine.Tweens;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>Quin on a pogo stick with an outsize spring.</summary>
public static class PogoModel
{
    private const float SpringHeight = 0.62f;
    /// <summary>
    /// A fraction of the full height, not metres: 0.25 * 0.62 leaves a spring 0.155 m tall at the
    /// moment of a bounce.
    /// </summary>
    private const float SquashedLength = 0.25f;
    private const float RingSeconds = 1.2f;

    /// <summary>The upward speed gained in one frame, in m/s, that counts as a bounce.</summary>
    private const float BounceSpeedGain = 2f;

    private static readonly Vector3 Foot = new(0f, -0.6f, 0.1f);
    /// <summary>
    /// Reads Foot, so it must stay declared below it: static fields are initialised in the order
    /// they are written. It comes to (0, 0.02, 0.1).
    /// </summary>
    private static readonly Vector3 Pegs = Foot + Vector3.Up * SpringHeight;

    private static readonly Rider Quin = new(hand: new(0.27f, 0.28f, 0.3f), foot: new(0.2f, -0.2f, 0.08f));

    /// <summary>
    /// The shape stands on its own origin, so scaling its Y squashes it from the top while the foot
    /// stays put.
    /// </summary>
    private static readonly Costume Spring = new(outfit => Group(
        Lathe(10, (0.2f, 0f), (0.22f, 0.06f), (0.1f, 0.14f)).Smooth().Painted(Rubber),
        Cylinder(0.05f, SpringHeight, sides: 6).At(0f, SpringHeight / 2f, 0f).Painted(outfit.Main),
        Coil(0.16f + 0.015f * outfit.Tier, 0.042f, SpringHeight - 0.14f, turns: 4).At(0f, 0.12f, 0f)
            .Metal(outfit.Tier switch { 0 => Steel, 1 or 2 => Ember, 3 => Neon, _ => Gold })));

    private static readonly Costume Stick = new(outfit => Group(
        Box(0.8f, 0.09f, 0.3f, 0.03f).Painted(outfit.Main),
        Rod(0.06f, new(0f, 0f, 0.1f), new(0f, 0.62f, 0.2f)).Painted(outfit.Main),
        Group(
            Rod(0.036f, new(0f, 0.6f, 0.2f), new(0.2f, 0.66f, 0.2f), new(0.46f, 0.66f, 0.18f)).Metal(outfit.Trim),
            Blob(0.08f, sides: 6).At(0.48f, 0.66f, 0.18f).Painted(outfit.Accent),
            outfit.From(1, Group(3, i => Box(0.05f, 0.36f, 0.02f).At(0f, -0.2f, 0f).Turned(x: 40f, z: 10f + 22f * i)
                .Painted(i == 1 ? Gold : outfit.Main)).At(0.5f, 0.66f, 0.18f)),
            outfit.From(2, outfit.Thruster(0.55f).Turned(x: -90f).At(0.54f, 0f, 0f)),
            outfit.From(4, Wing().Scaled(0.85f).Turned(y: 25f).At(0.14f, 0.62f, -0.34f))).Mirrored(),
        outfit.From(3, Hoop(0.4f, 0.035f, sides: 16).At(0f, -0.1f, 0f).Glowing(Neon)),
        outfit.From(1, Star(0.16f, 0.06f).At(0f, 0.5f, 0.26f).Painted(Gold))));

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Pogo", parent);
        SceneObject stick = rig.Part("Stick", Stick, at: Pegs);
        // As a child of the stick, the rider sinks and rises with it. The scale stretches the
        // reach as well: the hand ends up at 0.35 + 1.15 * 0.28 = 0.67, level with the handlebar
        // at 0.66.
        Quin.Mount(rig, stick, seat: new(0f, 0.35f, -0.16f), scale: 1.15f);
        AnimateSpring(rig, rig.Part("Spring", Spring, at: Foot).Transform, stick.Transform);

        SceneObject boost = Trails.Effect("Boost", rig.Root, effect =>
        {
            Trails.Stream(effect, Foot, Trails.Ripples with { Size = 0.7f, Colors = [Gold] });
            Trails.Stream(effect, Foot, Trails.Stars with { Radius = 0.2f, Colors = Trails.Fire });
        });
        return rig.Finish(boost, back: 0.15f);
    }

    /// <summary>
    /// The clock starts at RingSeconds, so the easing is already over and the spring begins at full
    /// length. Both locals are captured by the pose, which gives each model its own.
    /// </summary>
    private static void AnimateSpring(Rig rig, Transform spring, Transform stick)
    {
        (float lastRise, float sinceBounce) = (0f, RingSeconds);
        rig.Animate<Body>((body, seconds) =>
        {
            // Compared before lastRise is overwritten. Going from -5 to 4 m/s in one frame gains
            // 9, more than 2, so the clock restarts at 0 and the length drops to SquashedLength.
            sinceBounce = body.Velocity.Y - lastRise > BounceSpeedGain ? 0f : sinceBounce + seconds;
            lastRise = body.Velocity.Y;

            float length = float.Lerp(SquashedLength, 1f, Ease.OutElastic.At(Scalar.Clamp01(sinceBounce / RingSeconds)));
            spring.LocalScale = new Vector3(1f, length, 1f);
            stick.LocalPosition = Vector3.Lerp(Foot, Pegs, length);
        });
    }
}
