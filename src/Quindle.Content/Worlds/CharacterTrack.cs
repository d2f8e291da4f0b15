using Quindle.Content.Effects;
using Quindle.Engine.Graphics;
using Quindle.Game.Flow;
using Quindle.Game.World;

namespace Quindle.Content.Worlds;

/// <summary>What a character leaves behind it on the ground: a trail, a swathe through the grass, and flying clippings.</summary>
public static class CharacterTrack
{
    private static readonly ParticleStyle Clippings = new()
    {
        Mesh = ParticleLook.Flake,
        Material = ParticleLook.Bright,
        Rate = 36f,
        Lifetime = (0.35f, 0.6f),
        Radius = (0.3f, 0.7f),
        Spread = (15f, 50f),
        Speed = (2f, 4.5f),
        Gravity = 12f,
        Size = (0.1f, 0.2f),
        Spin = (200f, 600f),
    };

    public static void Build(Transform character, IReadOnlyList<World> worlds)
    {
        var track = new SceneObject("Track");
        track.Add(new PaintTerrainPathFollower
        {
            target = character,
            paintTerrainLayersByWorld = [.. worlds.Select(world => world.Trail)],
            downRayDistance = 1.35f, // Only while the character is on the ground, or all but.
            brushRadiusWorld = 0.55f,
            paintStrength = 0.8f,
        });

        ParticleEmitter clippings = new SceneObject("Clippings", track, Vector3.Down * 0.45f)
            .Add(new ParticleEmitter(Clippings));
        track.Add(new RemoveSphere { radius = 1.2f, removalParticles = clippings });
        track.Add(new ClippingsByPlace(clippings, worlds));
    }

    /// <summary>Gives the clippings the colour of the world, and holds them back on the deck, where nothing grows.</summary>
    private sealed class ClippingsByPlace(ParticleEmitter clippings, IReadOnlyList<World> worlds) : Component
    {
        protected override void OnFrame()
        {
            clippings.Enabled = Transform.Position.Z > Course.DeckFront;
            clippings.Tint = worlds[(GameManager.Instance?.CurrentWorldIndex ?? 0) % worlds.Count].Clippings;
        }
    }
}
