/*
 * Keeps a shared grass mask up to date with the enabled spheres. After each frame, a sphere that
 * has moved, or that finds the shared dirty flag set, repaints the circles of the whole list and
 * publishes the mask to the graphics globals. The last sphere to be disabled drops the mask and
 * withdraws it.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Game.World;

/// <summary>Removes the grass inside a sphere about its object, by painting the mask that all spheres share.</summary>
public sealed class RemoveSphere : Component
{
    public float radius = 2f;

    /// <summary>Plays while this sphere is removing grass.</summary>
    public ParticleEmitter? removalParticles;

    /// <summary>
    /// The transform's version when last checked; a different one means the sphere has moved.
    /// </summary>
    private int _seenVersion;

    private static Spheres All => PerGame<Spheres>.Value ??= new Spheres();

    /// <summary>All grass grows back, but for what the spheres cover where they stand.</summary>
    public static void ResetGrass()
    {
        All.Mask?.Clear();
        // The cleared mask lacks the spheres' own circles until the next rebuild paints them.
        All.s_dirty = true;
    }

    protected override void OnEnabled()
    {
        All.s_instances.Add(this);
        All.s_dirty = true;
    }

    protected override void OnAfterFrame()
    {
        bool moved = _seenVersion != Transform.Version;
        _seenVersion = Transform.Version;
        if (moved || All.s_dirty)
            Rebuild();
    }

    protected override void OnDisabled()
    {
        All.s_instances.Remove(this);
        // Rebuild no longer reaches this sphere once it is off the list, so its particles are
        // stopped here.
        UpdateParticleState(isRemoving: false);
        if (All.s_instances.Count == 0)
            Cleanup();
    }

    private static void Rebuild()
    {
        // Cleared at once, so the other spheres don't repeat the work this frame unless they have
        // moved too.
        All.s_dirty = false;
        if (Terrain.Active is not { } terrain)
            return;

        GrassMask mask = EnsureTexture();
        mask.Cover(terrain);
        // Each circle's result also decides whether that sphere's particles play.
        foreach (RemoveSphere sphere in All.s_instances)
            sphere.UpdateParticleState(mask.PaintCircle(sphere.Transform.Position, sphere.radius, terrain));
        mask.Publish(GameRuntime.Current.Graphics.Globals);
    }

    private static GrassMask EnsureTexture() => All.Mask ??= new GrassMask();

    private static void Cleanup()
    {
        All.Mask = null;
        GrassMask.Withdraw(GameRuntime.Current.Graphics.Globals);
    }

    private void UpdateParticleState(bool isRemoving)
    {
        // Acts on a change only, so an effect that is already playing isn't started again at each
        // rebuild.
        if (removalParticles is null || removalParticles.IsPlaying == isRemoving)
            return;

        if (isRemoving)
            removalParticles.Play();
        else
            removalParticles.Stop();
    }

    private sealed class Spheres
    {
        public readonly List<RemoveSphere> s_instances = [];
        public bool s_dirty;
        public GrassMask? Mask;
    }
}
