namespace Quindle.Engine.Audio;

/// <summary>Leaves quiet sound alone and turns loud sound down, so that no sum of voices reaches full scale.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float DecayPerFrame = MathF.Exp(-1f / (ReleaseSeconds * AudioClip.SampleRate));

    private float _level;

    public void Apply(Span<Vector2> frames)
    {
        const float Room = Ceiling - Knee;
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _level = MathF.Max(MathF.Max(peak, Knee), _level * DecayPerFrame);
            if (_level > Knee)
                frame *= (Knee + Room * MathF.Tanh((_level - Knee) / Room)) / _level;
        }
    }
}
