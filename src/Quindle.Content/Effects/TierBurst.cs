/*
 * Builds the two particle effects that cover a model's change of tier, smoke and stars, on one new
 * object under the given parent. Nothing is played here: the caller gets both emitters and starts
 * them.
 */
using Quindle.Content.Models;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Effects;

/// <summary>The puff of smoke and shower of stars in which a model changes tier.</summary>
internal static class TierBurst
{
    /// <param name="reach">Half the model's width, in metres.</param>
    public static List<ParticleEmitter> Build(SceneObject parent, Vector3 at, float reach)
    {
        var burst = new SceneObject("Tier burst", parent, at);
        var smoke = new ParticleStyle
        {
            Mesh = ParticleLook.Puff,
            Material = Materials.Glow with { Glow = 0.75f },
            Burst = 22,
            Lifetime = (0.25f, 0.45f),
            Box = new Vector3(reach * 0.8f, 0.6f, 0.4f),
            Spread = (0f, 180f),
            Speed = (3f, 6f),
            Drag = 4f,
            Size = (0.5f, 0.9f),
            SizeOverLife = [1f, 0.7f, 0f],
        };
        // Copies the smoke and overrides most of it, but keeps its Box and SizeOverLife. Changing
        // either of those above alters the stars too, including how reach widens them: a reach of
        // 1.5 gives a Box x of 1.2.
        ParticleStyle stars = smoke with
        {
            Mesh = ParticleLook.Star,
            Material = ParticleLook.Bright,
            Burst = 36,
            Lifetime = (0.7f, 1.2f),
            Spread = (0f, 100f),
            Speed = (4f, 9f),
            Drag = 3f,
            Gravity = 4f,
            Size = (0.25f, 0.5f),
            Spin = (150f, 400f),
            Colors = [Paints.Gold, Paints.Gold, Color.White, Paints.Neon],
        };
        return [burst.Add(new ParticleEmitter(smoke)), burst.Add(new ParticleEmitter(stars))];
    }
}
