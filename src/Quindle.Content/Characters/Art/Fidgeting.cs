using Quindle.Engine.Physics;

namespace Quindle.Content.Characters.Art;

/// <summary>Keeps a rider alive: it looks about while it waits and ahead once it moves, when its tail and scarf fly.</summary>
internal sealed class Fidgeting(Transform head, Transform tail, Transform scarf) : Component
{
    /// <summary>The speed, in m/s, at which the wind has its full effect.</summary>
    private const float FullWind = 12f;

    private Body? _body;
    private float _wind;
    private float _idlePhase;
    private float _flapPhase;

    protected override void OnStart() => _body = Owner.FindAbove<Body>();

    protected override void OnAfterFrame()
    {
        float speed = _body?.Velocity.Length() ?? 0f;
        _wind = Scalar.MoveTowards(_wind, Scalar.Clamp01(speed / FullWind), 4f * Clock.Delta);
        _idlePhase = (_idlePhase + 0.7f * Clock.Delta) % MathF.Tau;
        _flapPhase = (_flapPhase + float.Lerp(3f, 14f, _wind) * Clock.Delta) % MathF.Tau;

        // Clipping the wave makes it hold each glance. It favours its right, where the menu's camera is.
        float glance = 10f + 20f * Math.Clamp(2.5f * MathF.Sin(_idlePhase), -1f, 1f);
        var idle = new Vector3(3f * MathF.Sin(4f * _idlePhase), glance, 5f * MathF.Sin(2f * _idlePhase));
        head.LocalRotation = Rotations.Euler(idle * (1f - _wind));
        tail.LocalRotation = Rotations.Euler(-15f * _wind, 25f * MathF.Sin(_flapPhase) - 15f, 0f);

        float flutter = float.Lerp(4f, 18f, _wind) * MathF.Sin(2f * _flapPhase);
        scarf.LocalRotation = Rotations.Euler(0f, 0f, float.Lerp(35f, -10f, _wind) + flutter);
    }
}
