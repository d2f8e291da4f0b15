/*
 * Turns the live particles, the first Count entries of _particles, into world bounds and mesh
 * instances. BuildInstances refills one reused array through ToInstance, which samples the style's
 * size and colour keys with KeysAround. Particles of a local style are kept in the emitter's
 * space, so both results go through LocalToWorld last.
 */
using System.Buffers;

namespace Quindle.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    private Instance[] _instances = [];

    public override Bounds WorldBounds
    {
        get
        {
            if (Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);

            (Vector3 min, Vector3 max) = (_particles[0].Position, _particles[0].Position);
            foreach (ref readonly Particle particle in _particles.AsSpan(0, Count))
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));

            // Positions are centres, so the box grows by the largest drawn size plus the stretch
            // at top launch speed.
            var margin = new Vector3(Style.Size.Max * Style.SizeOverLife.Max() + Style.Speed.Max * Style.Stretch);
            var bounds = Bounds.FromCorners(min - margin, max + margin);
            return Style.Local ? bounds.Transformed(Transform.LocalToWorld) : bounds;
        }
    }

    /// <summary>The live particles as copies of the style's mesh in the world. Good until the next call.</summary>
    public ReadOnlySpan<Instance> BuildInstances()
    {
        // Sized to the whole particle array, not to Count, so a growing effect needn't rent again.
        if (_instances.Length < Count)
            _instances = ArrayPool<Instance>.Shared.Rent(_particles.Length);
        for (int i = 0; i < Count; i++)
            _instances[i] = ToInstance(_particles[i]);
        return _instances.AsSpan(0, Count);
    }

    private static (T From, T To, float Blend) KeysAround<T>(T[] keys, float life)
    {
        // With three keys, life 0.75 gives place 1.5: keys 1 and 2, blended by half. At life 1 the
        // index is already the last key, so Min repeats it.
        float place = Scalar.Clamp01(life) * (keys.Length - 1);
        int index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    private Instance ToInstance(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        (float fromSize, float toSize, float sizeBlend) = KeysAround(Style.SizeOverLife, life);
        (Color fromColor, Color toColor, float colorBlend) = KeysAround(Style.ColorOverLife, life);

        // Only z is stretched, because Look turns that axis along the velocity.
        var shape = new Vector3(particle.Size, particle.Size, particle.Size + particle.Velocity.Length() * Style.Stretch);
        Quaternion rotation = Style.Stretch > 0f
            ? Rotations.Look(particle.Velocity)
            : particle.Rotation * Rotations.About(Vector3.Right, particle.Spin * particle.Age);
        var instance = new Instance(
            particle.Position,
            rotation,
            shape * float.Lerp(fromSize, toSize, sizeBlend),
            particle.Color * Color.Lerp(fromColor, toColor, colorBlend));
        return Style.Local ? instance with { LocalToWorld = instance.LocalToWorld * Transform.LocalToWorld } : instance;
    }
}
