/*
 * Builds two markers, one for the best run and one for the last, and hands them to a single
 * FlagManager that sits on the best marker. Each marker gets a flag as a child, and its Planted
 * component drops that flag to the ground whenever the marker has moved. For the best marker,
 * planting also rebuilds the barrier's mesh, so the barrier must exist before the flag is made.
 * Every flag has two animations: a looping flutter on the cloth, and a spring-up on the whole
 * flag, whose Animator goes to the manager.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Tweens;
using Quindle.Game.World;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Trackside;

/// <summary>Builds the flags of the best run and the last, which serve every world.</summary>
public static class Flags
{
    /// <summary>Metres. A run that hardly left the deck gets no flag.</summary>
    private const float ShortestRun = 6f;

    private const float PoleHeight = 4.2f;
    private const float BarrierWidth = 48f;

    /// <summary>Beside and just beyond the character, and still within the frozen view of the results.</summary>
    private static readonly Vector3 Stand = new(1.9f, 0f, 1.6f);

    private static readonly Shape Pole = Group(
        Cone(0.42f, 0.4f, topRadius: 0.2f).At(0f, -0.12f, 0f).Painted(TreasureModels.Gold),
        Cylinder(0.075f, PoleHeight, sides: 6).At(0f, PoleHeight / 2f, 0f),
        Ball(0.18f, sides: 8).Smooth().At(0f, PoleHeight + 0.1f, 0f).Painted(TreasureModels.Gold).Finished(Materials.Metal));

    /// <summary>
    /// Both cloths are drawn from the pole at x = 0 outward and from y = 0 down to -1.3, so their
    /// origin is the top corner at the pole, which is where AddFlag hangs and turns them.
    /// </summary>
    private static readonly Shape Banner = Group(
            Extrude(0.07f, (0f, 0f), (2.1f, 0f), (1.65f, -0.65f), (2.1f, -1.3f), (0f, -1.3f)).Painted(0xFF4D5E),
            Crown().At(0.82f, -0.66f, 0f).Painted(TreasureModels.Gold))
        .Finished(ParticleLook.Soft);

    private static readonly Shape Pennant =
        Extrude(0.08f, (0f, 0f), (2f, -0.65f), (0f, -1.3f)).Painted(0x2E9BFF).Finished(ParticleLook.Soft);

    private static readonly Material TapeMaterial = ParticleLook.Sheer with { Texture = Patterns.Tape, DoubleSided = true };

    /// <param name="recordBanner">What the interface shows on a record.</param>
    public static FlagManager Build(SceneObject? recordBanner)
    {
        var best = new SceneObject("Best flag");
        var last = new SceneObject("Last flag");
        BarrierRenderer barrier = AddBarrier(best);
        Animator bestFlag = AddFlag(best, Banner, side: -1f, size: 0.7f, barrier.RebuildMesh);
        // The objects listed to hide are the flag and the barrier, not the marker, since the
        // marker carries this manager.
        return best.Add(new FlagManager
        {
            currentFlag = last.Transform,
            currentFlagAnimation = AddFlag(last, Pennant, side: 1f, size: 0.55f),
            furthestFlagAnimation = bestFlag,
            firstTimeObjectsToHide = [bestFlag.Owner, barrier.Owner],
            newHighScoreParticle = new SceneObject("Confetti", best).Add(new ParticleEmitter(Celebrations.Confetti)),
            NewScoreSpriteVisual = recordBanner,
            barrier = barrier,
            minStartShowBest = ShortestRun,
        });
    }

    /// <summary>
    /// Only the half from x = 0 outward is drawn; mirroring it gives three points, at x = -0.5, 0
    /// and 0.5.
    /// </summary>
    private static Shape Crown() =>
        Extrude(0.13f, (0f, -0.3f), (0.4f, -0.3f), (0.5f, 0.28f), (0.22f, 0.02f), (0f, 0.38f)).Mirrored();

    private static Animator AddFlag(SceneObject marker, Shape cloth, float side, float size, Action? planted = null)
    {
        // A side of -1 puts the flag at x = -1.9 and a side of 1 at x = 1.9.
        SceneObject flag = Pole.ToObject("Flag", marker, Stand with { X = side * Stand.X });
        flag.Transform.LocalScale = new Vector3(size);
        flag.Add(new Planted { OnPlanted = planted });

        SceneObject flying = cloth.ToObject("Cloth", flag, Vector3.Up * (PoleHeight - 0.12f));
        // The cloth runs toward +x, so on the right it is turned about to fly back toward the
        // middle.
        float inward = side > 0f ? 180f : 0f;
        flying.Add(new Animator(new Clip("Flutter", 1.8f, Flutter) { Loops = true }) { PlaysWhenEnabled = true });
        return flag.Add(new Animator(new Clip("Spring up", 1.1f, SpringUp)));

        // The two waves make one and three whole turns per loop, so the end meets the start
        // without a jump.
        void Flutter(float t) => flying.Transform.LocalRotation =
            Rotations.Euler(0f, inward + 16f * MathF.Sin(t * MathF.Tau) + 6f * MathF.Sin(3f * t * MathF.Tau), 0f);

        // Only the height springs, and size is multiplied in again because this replaces the scale
        // set above. The floor of 0.01 keeps the height from reaching zero.
        void SpringUp(float t) => flag.Transform.LocalScale = new Vector3(1f, MathF.Max(Ease.OutElastic.At(t), 0.01f), 1f) * size;
    }

    private static BarrierRenderer AddBarrier(SceneObject best)
    {
        var strip = new SceneObject("Barrier", best, Vector3.Forward * Stand.Z);
        strip.Add(new MeshRenderer { Material = TapeMaterial, CastsShadows = false });
        // The tape repeats 48 / 1.2 = 40 times across the width.
        return strip.Add(new BarrierRenderer
        {
            width = BarrierWidth,
            height = 1.5f,
            groundLayer = Layer.Ground,
            uvTiling = new Vector2(BarrierWidth / 1.2f, 0.94f),
            uvOffset = new Vector2(0f, 0.03f),
        });
    }
}
