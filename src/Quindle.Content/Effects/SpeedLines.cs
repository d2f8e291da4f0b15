using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;

namespace Quindle.Content.Effects;

/// <summary>Streaks of air that rush past a body, and grow bolder with its speed.</summary>
internal sealed class SpeedLines(Body body, ParticleEmitter emitter) : Component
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

    /// <summary>Returns the effect for the game manager, which has it on from the launch to the end of the run.</summary>
    public static ParticleEmitter Build(Body body)
    {
        var mount = new SceneObject("Speed lines", body.Owner);
        var streaks = new SceneObject("Streaks", mount, Vector3.Forward * 4f);
        ParticleEmitter emitter = streaks.Add(new ParticleEmitter(Streaks));
        streaks.Add(new SpeedLines(body, emitter));
        return emitter;
    }

    protected override void OnAfterFrame()
    {
        float strength = Scalar.Fraction(FadeIn.Min, FadeIn.Max, body.Velocity.Length());
        emitter.Tint = Color.White with { A = strength };
        if (strength == 0f)
        {
            emitter.Stop();
            return;
        }

        Transform.Parent?.Rotation = Rotations.Look(body.Velocity);
        if (!emitter.IsPlaying)
            emitter.Play();
    }
}
