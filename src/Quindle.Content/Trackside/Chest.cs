/*
 * Assembles the reward chest under one plinth: a tub with a hinged lid, a mouth for particles,
 * coins and glow, and a view for the camera. Three clips animate it through the nested Poses,
 * whose methods all end in Show. Show sets lid, squash, tilt and glow together, so no clip
 * inherits a leftover from another.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Content.Worlds;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Engine.Tweens;
using Quindle.Game.World;

namespace Quindle.Content.Trackside;

/// <summary>The reward chest beside the launch deck, and the pose from which the camera looks at it.</summary>
public sealed record Chest(TreasureChestMechanic Mechanic, Transform View)
{
    private const float OpenDegrees = 112f;
    private const float GlowSize = 6.5f;

    private static readonly Vector2 Site = new(-9f, -4f);
    private static readonly Vector3 Eye = new(-1.8f, 3.6f, 7.6f);
    private static readonly Vector3 Focus = new(0f, 1.3f, 0f);

    /// <summary>Its buttons and its label are left for the interface to set.</summary>
    public static Chest Build(LandingCoinFountain fountain)
    {
        // The ground around the deck is the same in every world.
        Vector3 ground = World.All[0].Course.GroundAt(Site.X, Site.Y);
        SceneObject plinth = ChestModel.Plinth.ToObject("Reward chest", at: ground + Vector3.Up * 0.4f);
        plinth.Transform.Rotation = Rotations.Euler(0f, 35f, 0f);

        // It counts as ground, so that the coins land on it.
        plinth.Layer = Layer.Ground;
        // Reaches 1 m down from the plinth's origin, which sits 0.4 above the ground, so coins
        // land level with that origin and the rest is buried.
        plinth.Add(new CylinderCollider { Center = Vector3.Down * 0.5f, Radius = ChestModel.PlinthRadius, Height = 1f });

        SceneObject tub = ChestModel.Tub.ToObject("Chest", plinth);
        SceneObject lid = ChestModel.Lid.ToObject("Lid", tub, ChestModel.Hinge);
        // Hangs from the plinth and not the tub, so that the tub's squash and tilt don't move the
        // particles, the coins' target or the glow.
        var mouth = new SceneObject("Mouth", plinth) { Transform = { LocalPosition = Vector3.Up * ChestModel.Hinge.Y } };
        Transform view = new SceneObject("View", plinth).Transform;
        (view.LocalPosition, view.LocalRotation) = (Eye, Rotations.Look(Focus - Eye));

        var poses = new Poses(tub.Transform, lid.Transform, AddGlow(mouth));
        Clip idle = new("Idle", 2.4f, poses.Rattle) { Loops = true };
        Clip open = new("Open", 0.9f, poses.Open);
        Clip close = new("Close", 0.45f, poses.Close);
        TreasureChestMechanic mechanic = plinth.Add(new TreasureChestMechanic
        {
            ChestAnimator = plinth.Add(new Animator(idle, open, close) { PlaysWhenEnabled = true }),
            defaultAnimName = idle.Name,
            openAnimName = open.Name,
            closeAnimName = close.Name,
            openFX = mouth.Add(new ParticleEmitter(Celebrations.Riches)),
            coinFountain = fountain,
            targetCoinFountain = mouth.Transform,
        });
        return new Chest(mechanic, view);
    }

    private static Transform AddGlow(SceneObject mouth)
    {
        var glow = new SceneObject("Glow", mouth) { Transform = { LocalPosition = new Vector3(0f, 0.7f, -1.5f) } };
        glow.Add(new FaceCamera());
        Material rays = ParticleLook.Sheer with { Texture = Patterns.Halo, Color = Color.Hex(0xFFEE8F) };
        Patterns.AddSheet("Rays", glow, rays, GlowSize, GlowSize).Owner
            .Add(new Spinner { Axis = Vector3.Forward, DegreesPerSecond = 18f });
        return glow.Transform;
    }

    private sealed class Poses(Transform tub, Transform lid, Transform glow)
    {
        /// <summary>Still for most of the loop; then something inside wants out.</summary>
        public void Rattle(float t)
        {
            // Swells and sinks once between 0.68 and 1, so the shaking begins and ends at rest and
            // the loop has no jump. The lid lifts at most 0.06 × 112, about 6.7 degrees.
            float burst = float.SinPi(Scalar.Fraction(0.68f, 1f, t));
            float shake = burst * float.SinPi(t * 26f);
            Show(openness: 0.06f * MathF.Abs(shake), stretch: 0.04f * burst, tiltDegrees: 2.5f * shake, shine: 0f);
        }

        /// <summary>
        /// OutBack passes 1 before it settles, so the lid swings beyond its full angle and returns.
        /// The bounce dies out: stretch is about -0.18 at t = 0.1, +0.11 at 0.3 and zero at the
        /// end.
        /// </summary>
        public void Open(float t) => Show(
            openness: Ease.OutBack.At(Scalar.Fraction(0.1f, 0.55f, t)),
            stretch: -0.22f * float.SinPi(t * 5f) * (1f - t) * (1f - t),
            tiltDegrees: 0f,
            shine: Scalar.SmoothStep(0.12f, 0.6f, t));

        /// <summary>
        /// The lid gathers speed, still three quarters open at t = 0.3, and the squash waits until
        /// it has shut at 0.6. It starts from Open's last pose and ends closed, as Rattle begins.
        /// </summary>
        public void Close(float t) => Show(
            openness: 1f - Ease.InQuad.At(Scalar.Fraction(0f, 0.6f, t)),
            stretch: -0.12f * float.SinPi(Scalar.Fraction(0.6f, 1f, t)),
            tiltDegrees: 0f,
            shine: Scalar.SmoothStep(0.6f, 0f, t));

        private void Show(float openness, float stretch, float tiltDegrees, float shine)
        {
            lid.LocalRotation = Rotations.Euler(-OpenDegrees * openness, 0f, 0f);
            // The sides give way by half the stretch, which nearly keeps the volume: 0.1 gives 1.1
            // × 0.95 × 0.95, about 0.99.
            tub.LocalScale = new Vector3(1f - stretch / 2f, 1f + stretch, 1f - stretch / 2f);
            tub.LocalRotation = Rotations.Euler(0f, 0f, tiltDegrees);
            glow.Owner.Active = shine > 0f;
            glow.LocalScale = new Vector3(MathF.Max(shine, 0.01f));
        }
    }
}
