using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;

namespace Quindle.Content.Effects;

/// <summary>Streaks of air that rush past the body above it, and grow bolder with its speed.</summary>
internal sealed class SpeedLines : Component
{
    /// <summary>The speeds, in m/s, over which they fade in.</summary>
    private static readonly Interval FadeIn = (14f, 35f);

    private static readonly ParticleStyle Streaks = new()
    {
        Mesh = ParticleLook.Spark,
        Material = ParticleLook.Sheer,
        Local = true,
        Rate = 45f,
        Lifetime = 0.3f,
        Box = new Vector3(0f, 0f, 3f),
        Radius = (1.6f, 3.4f),
        Direction = -Vector3.Forward,
        Speed = (22f, 30f),
        Stretch = 0.09f,
        Size = (0.03f, 0.06f),
        SizeOverLife = [0.3f, 1f, 1f],
        ColorOverLife = [Color.White with { A = 0f }, Color.White, Color.White with { A = 0.3f }],
    };

    private Body? _body;
    private ParticleEmitter _emitter = null!;

    protected override void OnStart()
    {
        _body = Owner.FindAbove<Body>();
        _emitter = new SceneObject("Streaks", Owner) { Transform = { LocalPosition = Vector3.Forward * 4f } }
            .Add(new ParticleEmitter(Streaks));
    }

    protected override void OnAfterFrame()
    {
        Vector3 velocity = _body?.Velocity ?? Vector3.Zero;
        float strength = Scalar.Fraction(FadeIn.Min, FadeIn.Max, velocity.Length());
        if (strength == 0f)
        {
            _emitter.Stop();
            return;
        }

        Transform.Rotation = Rotations.Look(velocity);
        _emitter.Tint = Color.White with { A = strength };
        if (!_emitter.IsPlaying)
            _emitter.Play();
    }
}
