/*
 * Assembles each onlooker from jointed limbs: the head, arms and legs all hang from the trunk, so
 * moving the trunk carries the whole figure. The same limb transforms go to two users, the looping
 * idle clip that poses them and the Ragdoll that HitHuman holds for the tumble. Every variation,
 * from the facing to the tumble, is drawn from the caller's random source.
 */
using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.World;

namespace Quindle.Content.Trackside;

/// <summary>Builds the onlookers who stand in the way, cheer, and tumble when hit.</summary>
internal static class Pedestrians
{
    /// <summary>
    /// Shared by the renderers and the idle animation, so that nobody is posed beyond the distance
    /// at which they are drawn.
    /// </summary>
    private const float DrawDistance = 150f;

    /// <summary>Bright enough that a face shows under its hat.</summary>
    private static readonly Material Skin = Materials.Satin with { Glow = 0.35f };

    /// <summary>
    /// The order of the random draws matters: one more or one fewer changes this person and all who
    /// are built later from the same source.
    /// </summary>
    public static void Add(SceneObject parent, PedestrianModel model, Vector3 ground, RandomSource random)
    {
        var person = new SceneObject("Pedestrian", parent);
        // Turned to face back down the course, between 155 and 205 degrees.
        person.Transform.SetPose(ground, Rotations.Euler(0f, 180f + random.Range(-25f, 25f), 0f));

        Transform trunk = AddLimb("Trunk", model.Trunk, person.Transform, PedestrianModel.Hips);
        Transform head = AddLimb("Head", model.Head, trunk, PedestrianModel.Neck);
        Transform[] arms = AddPair("Arm", model.Arm, trunk, PedestrianModel.Shoulder);
        Transform[] legs = AddPair("Leg", model.Leg, trunk, PedestrianModel.Hip);

        person.Add(new Animator(Idle(trunk, head, arms, random)) { PlaysWhenEnabled = true, Range = DrawDistance });
        person.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up * 1.1f, Radius = 0.75f, Height = 2.6f });
        person.Add(new HitHuman
        {
            characterPuppet = person.Add(Puppet(trunk, head, arms, legs)),

            // Up and off to one side, so that the figure clears the view of the character.
            tumbleVelocity = new Vector3(MathF.CopySign(random.Range(0.6f, 1.4f), ground.X), random.Range(6f, 7.2f), 2.5f),
            tumbleSpin = new Vector3(random.Range(-9f, -5f), random.Range(-3f, 3f), random.Range(-7f, 7f)),
        });
    }

    /// <summary>
    /// The limb's origin is its joint, given relative to the parent, so rotating the limb swings it
    /// about that joint.
    /// </summary>
    private static Transform AddLimb(string name, Shape shape, Transform parent, Vector3 joint)
    {
        var limb = new SceneObject(name, parent.Owner, joint);
        limb.Add(new MeshRenderer { Mesh = shape.Mesh, Material = Skin, DrawDistance = DrawDistance });
        return limb.Transform;
    }

    /// <summary>
    /// The right limb comes first, and Idle relies on that order when it poses the arms by index.
    /// The left one uses the same shape at the mirrored joint.
    /// </summary>
    private static Transform[] AddPair(string name, Shape shape, Transform trunk, Vector3 rightJoint) =>
    [
        AddLimb($"Right {name}", shape, trunk, rightJoint),
        AddLimb($"Left {name}", shape, trunk, rightJoint with { X = -rightJoint.X }),
    ];

    /// <summary>
    /// Each vector runs from a limb's joint to its far end; for a leg, minus Hips leads from hip
    /// height back down to the ground.
    /// </summary>
    private static Ragdoll Puppet(Transform trunk, Transform head, Transform[] arms, Transform[] legs) => new()
    {
        Limbs =
        [
            new Limb(trunk, PedestrianModel.Neck, Radius: 0.27f, Mass: 5f),
            new Limb(head, Vector3.Up * 0.72f, Radius: 0.35f, Mass: 1.5f, SwingDegrees: 35f),
            .. arms.Select(arm => new Limb(arm, Vector3.Down * 0.66f, Radius: 0.11f, SwingDegrees: 110f, IsRound: true)),
            .. legs.Select(leg => new Limb(leg, -PedestrianModel.Hips, Radius: 0.13f, Mass: 1.5f, SwingDegrees: 75f)),
        ],
    };

    /// <summary>Some wave one arm; the others hop and throw up both.</summary>
    private static Clip Idle(Transform trunk, Transform head, Transform[] arms, RandomSource random)
    {
        (bool cheers, float offset) = (random.Chance(0.4f), random.Next());
        // The offset starts each person elsewhere in the loop, and the length varies too, so that
        // a crowd does not move in step.
        return new Clip("Idle", random.Range(1.5f, 2.1f), Pose) { Loops = true };

        void Pose(float t)
        {
            // One sway and three beats fit the loop exactly, so it repeats without a jump.
            float sway = MathF.Sin((t + offset) * MathF.Tau);
            float beat = MathF.Sin((t + offset) * 3f * MathF.Tau);
            // Only the upper half of the beat lifts the body, by up to 0.16, so a hop never sinks
            // the feet below the ground.
            trunk.LocalPosition = PedestrianModel.Hips + Vector3.Up * (cheers ? 0.16f * MathF.Max(beat, 0f) : 0f);
            trunk.LocalRotation = Rotations.Euler(0f, 10f * sway, 2f * sway);
            head.LocalRotation = Rotations.Euler(-6f, 12f * sway, 6f * sway);
            arms[0].LocalRotation = Rotations.Euler(0f, 0f, 122f + 20f * beat);
            // A cheering left arm mirrors the right, between 102 and 142 degrees; otherwise it
            // hangs between 14 and 22.
            arms[1].LocalRotation = Rotations.Euler(0f, 0f, cheers ? -122f - 20f * beat : -18f - 4f * sway);
        }
    }
}
