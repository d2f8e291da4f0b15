using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Effects;

/// <summary>
/// What streams from a character. Most of it moves with the character: at speed, anything left behind in the world
/// would be past the camera in a few frames.
/// </summary>
internal static class Trails
{
    /// <summary>From the heart of a flame to its tip.</summary>
    public static Color[] Fire { get; } = [Color.Hex(0xFFF7B0), Color.Hex(0xFFC928), Color.Hex(0xFF7A1F), Color.Hex(0xF2443A)];

    public static Color[] Plasma { get; } = [Color.White, Color.Hex(0x8FF3FF), Color.Hex(0x35A8FF), Color.Hex(0x8447E6)];

    public static ParticleStyle Dust { get; } = new()
    {
        Mesh = ParticleLook.Puff,
        Material = ParticleLook.Soft,
        Burst = 12,
        Lifetime = (0.4f, 0.7f),
        Radius = (0.2f, 0.5f),
        Spread = (60f, 88f),
        Speed = (3f, 6f),
        Drag = 4f,
        Gravity = -1.5f,
        Size = (0.35f, 0.7f),
        SizeOverLife = [0.5f, 1f, 0.7f, 0f],
        Colors = [Color.Hex(0xFFF6E2), Color.Hex(0xF0DDB8)],
    };

    public static ParticleStyle Smoke { get; } = new()
    {
        Mesh = ParticleLook.Puff,
        Material = ParticleLook.Soft,
        Local = true,
        Rate = 30f,
        Lifetime = (0.3f, 0.5f),
        Direction = -Vector3.Forward,
        Spread = (5f, 25f),
        Speed = (4f, 6f),
        Size = (0.25f, 0.5f),
        SizeOverLife = [0.4f, 1f, 0.8f, 0f],
    };

    public static ParticleStyle Sparks { get; } = Smoke with
    {
        Mesh = ParticleLook.Spark,
        Material = ParticleLook.Bright,
        Rate = 60f,
        Direction = new Vector3(0f, 0.4f, -1f),
        Spread = (10f, 45f),
        Speed = (5f, 9f),
        Gravity = 12f,
        Size = (0.05f, 0.1f),
        Stretch = 0.04f,
        Colors = Fire,
    };

    public static ParticleStyle Stars { get; } = Smoke with
    {
        Mesh = ParticleLook.Star,
        Material = ParticleLook.Bright,
        Rate = 24f,
        Lifetime = (0.5f, 0.8f),
        Radius = (0.3f, 0.8f),
        Speed = (2f, 4f),
        Size = (0.25f, 0.45f),
        Spin = (150f, 400f),
        Colors = [Paints.Gold, Color.White, Paints.Neon],
    };

    /// <summary>Flat rings that spread and fade.</summary>
    public static ParticleStyle Ripples { get; } = new()
    {
        Mesh = Shapes.Torus(0.5f, 0.025f, sides: 20, tubeSides: 3).Mesh,
        Material = ParticleLook.Sheer,
        Local = true,
        Rate = 4f,
        Lifetime = 0.6f,
        Size = 2f,
        SizeOverLife = [1f, 1.5f, 1.8f],
        Colors = [Paints.Neon],
        ColorOverLife = [Color.White, Color.White with { A = 0f }],
    };

    private static Shape Tongue { get; } = Shapes
        .Lathe(6, (0.25f, 0f), (0.5f, 0.45f), (0.42f, 1.1f), (0.2f, 2f), (0f, 3f)).Turned(x: -90f);

    /// <summary>An object, switched off, that holds the parts of one effect.</summary>
    public static SceneObject Effect(string name, SceneObject parent, Action<SceneObject> fill)
    {
        var effect = new SceneObject(name, parent) { Active = false };
        fill(effect);
        return effect;
    }

    /// <summary>Particles that flow for as long as their parent is shown.</summary>
    public static SceneObject Stream(SceneObject parent, Vector3 at, ParticleStyle style)
    {
        var stream = new SceneObject("Stream", parent, at);
        stream.Add(new ParticleEmitter(style) { PlaysWhenEnabled = true });
        return stream;
    }

    /// <summary>A jet of flame pointing back along −z, about four times as long as it is wide.</summary>
    /// <param name="outDegrees">Turns it toward +x; splayed, a pair of jets is seen from behind as jets, not as puffs.</param>
    public static void Flame(
        SceneObject parent, Vector3 at, float width, Color[] colors, float downDegrees = 0f, float outDegrees = 0f)
    {
        SceneObject flame = Stream(parent, at, Smoke with
        {
            Material = ParticleLook.Sheer,
            Rate = 60f,
            Lifetime = (0.2f, 0.32f),
            Spread = (4f, 14f),
            Speed = (12f, 16f),
            Size = (0.7f, 1.15f),
            SizeOverLife = [0.7f, 1f, 0.65f, 0f],

            // It is seen end on, so the tip must thin out for the bright heart to show through.
            ColorOverLife = [colors[0], colors[1], colors[2] with { A = 0.6f }, colors[3] with { A = 0.1f }],
        });
        flame.Transform.LocalScale = new Vector3(width);
        flame.Transform.LocalRotation = Rotations.Euler(-downDegrees, -outDegrees, 0f);

        var core = new SceneObject("Core", flame);
        core.Add(new MeshRenderer
        {
            Mesh = Tongue.Mesh,
            Material = ParticleLook.Bright,
            ColorOverride = colors[0],
            CastsShadows = false,
        });
        core.Add(new Spinner { Axis = Vector3.Forward, DegreesPerSecond = 900f });
    }
}
