using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using Quindle.Game.Characters;

namespace Quindle.Content.Effects;

/// <summary>The ring of fire, dust and rubble that spreads from each crash of the meteor above it.</summary>
/// <remarks>
/// All of it stays well inside the few metres to the camera behind: a ring or a puff that reaches it fills the picture.
/// </remarks>
internal sealed class Shockwave : Component
{
    private static readonly ParticleStyle Ring = Trails.Ripples with
    {
        Local = false,
        Rate = 0f,
        Burst = 2,
        Lifetime = (0.45f, 0.7f),
        Size = (5f, 7.5f),
        SizeOverLife = [0.15f, 0.6f, 0.85f, 1f],
        Colors = [Color.White],
        ColorOverLife = [Color.White, Paints.Gold, Paints.Ember with { A = 0f }],
    };

    private static readonly ParticleStyle Dust =
        Trails.Dust with { Burst = 26, Spread = (80f, 90f), Speed = (6f, 9f), Size = (0.45f, 0.85f) };

    private static readonly ParticleStyle Rubble = Trails.Dust with
    {
        Lifetime = (0.6f, 1f),
        Spread = (10f, 55f),
        Speed = (8f, 16f),
        Drag = 0f,
        Gravity = 25f,
        Size = (0.2f, 0.4f),
        Colors = Trails.Fire,
    };

    private ParticleEmitter[] _emitters = [];

    protected override void OnStart()
    {
        _emitters = [.. new[] { Ring, Dust, Rubble }.Select(style => Owner.Add(new ParticleEmitter(style)))];
        Owner.FindAbove<MeteorController>()?.Shockwave += _ => Play();
    }

    private void Play()
    {
        foreach (ParticleEmitter emitter in _emitters)
            emitter.Play();
    }
}
