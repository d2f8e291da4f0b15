using Quindle.Content.Effects;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Trackside;

/// <summary>
/// The sparkles of taken prizes, from a few emitters made with the prizes and used in turn. A burst built at the touch
/// made an object and its storage in flight.
/// </summary>
internal sealed class PickupBursts : Component
{
    /// <summary>More than are ever alive at once: a burst lasts under half a second, about as long as a row takes.</summary>
    private const int Emitters = 6;

    private ParticleEmitter[] _emitters = [];
    private int _next;

    /// <summary>
    /// For the prizes under this object, once they are all placed: a great prize is saved by its place among them, so the
    /// emitters come after the last.
    /// </summary>
    public static void Add(SceneObject prizes)
    {
        PickupBursts bursts = prizes.Add(new PickupBursts());
        bursts._emitters =
        [
            .. Enumerable.Range(0, Emitters).Select(_ => new SceneObject("Sparkles", prizes).Add(new ParticleEmitter(Celebrations.Sparkles))),
        ];
    }

    public void Play(Vector3 at, Quaternion turn, Color tint)
    {
        ParticleEmitter emitter = _emitters[_next];
        _next = (_next + 1) % _emitters.Length;
        (emitter.Transform.Position, emitter.Transform.Rotation, emitter.Tint) = (at, turn, tint);
        emitter.Play();
    }

    protected override void OnStart()
    {
        foreach (ParticleEmitter emitter in _emitters)
            emitter.Reserve();
    }
}
