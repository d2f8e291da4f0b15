using Quindle.Engine.Graphics;

namespace Quindle.Content.Effects;

/// <summary>The effects that greet a prize, a record and the finish.</summary>
public static class Celebrations
{
    /// <summary>A ring of stars that flies apart across the course, clear of the character. Tint them like the prize.</summary>
    public static ParticleStyle Sparkles { get; } = new()
    {
        Mesh = ParticleLook.Star,
        Material = ParticleLook.Bright,
        Burst = 18,
        Lifetime = (0.25f, 0.45f),
        Direction = Vector3.Forward,
        Radius = 0.6f,
        Spread = (25f, 60f),
        Speed = (10f, 16f),
        Drag = 5f,
        Size = (0.22f, 0.42f),
        Spin = (120f, 420f),
    };

    /// <summary>Stars that wink around something precious.</summary>
    public static ParticleStyle Twinkle { get; } = new()
    {
        Mesh = ParticleLook.Star,
        Material = ParticleLook.Bright,
        Rate = 5f,
        Lifetime = 0.8f,
        Direction = Vector3.Forward,
        Radius = (0.9f, 1.6f),
        Size = (0.35f, 0.6f),
        SizeOverLife = [0f, 1f, 0f],
    };

    public static ParticleStyle Confetti { get; } = new()
    {
        Mesh = ParticleLook.Flake,
        Material = ParticleLook.Soft,
        Burst = 80,
        Lifetime = (1.6f, 2.8f),
        Radius = (0f, 1f),
        Spread = (18f, 48f),
        Speed = (7f, 20f),
        Gravity = 5f,
        Drag = 2.6f,
        Size = (0.12f, 0.2f),
        SizeOverLife = [1f, 1f, 1f, 1f, 0f],
        Colors = Array.ConvertAll([0xFF4D5E, 0xFFC928, 0x35D0FF, 0xE056FD, 0xFF8A2B, 0xFFFFFF], Color.Hex),
        Spin = (250f, 700f),
    };

    public static ParticleStyle ConfettiStorm { get; } = Confetti with
    {
        Burst = 220,
        Rate = 90f,
        Duration = 3f,
        Box = new Vector3(4f, 0.5f, 3f),
        Speed = (8f, 26f),
        Size = (0.16f, 0.27f),
    };

    /// <summary>Golden stars that rise from an open chest.</summary>
    public static ParticleStyle Riches { get; } = new()
    {
        Mesh = ParticleLook.Star,
        Material = ParticleLook.Bright,
        Burst = 30,
        Rate = 16f,
        Lifetime = (0.9f, 1.6f),
        Box = new Vector3(0.9f, 0f, 0.4f),
        Spread = (0f, 40f),
        Speed = (2f, 7f),
        Drag = 1.5f,
        Size = (0.14f, 0.3f),
        Colors = [Color.Hex(0xFFE36B), Color.Hex(0xFFF6C9), Color.White],
        Spin = (90f, 300f),
    };
}
