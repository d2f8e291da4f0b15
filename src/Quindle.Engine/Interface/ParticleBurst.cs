namespace Quindle.Engine.Interface;

/// <summary>
/// Sprites that fly out from the element's rectangle, in real time. A particle's place is a function of its age,
/// so nothing is simulated and a burst that isn't drawn costs nothing.
/// </summary>
public sealed class ParticleBurst : Element
{
    private float _playedAt = float.NegativeInfinity;
    private int _plays;

    public required Sprite Sprite { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public int Count { get; init; } = 12;
    public float Seconds { get; init; } = 0.6f;
    public float ParticleSize { get; init; } = 40f;

    /// <summary>How far the fastest particle gets, in interface units.</summary>
    public float Reach { get; init; } = 160f;

    /// <summary>How far a particle has dropped by its end; negative rises.</summary>
    public float Fall { get; init; }

    /// <summary>The most that a particle turns in its life.</summary>
    public float Turns { get; init; } = 0.5f;

    public bool PlaysWhenShown { get; init; }
    public bool IsPlaying => Clock.RealTime - _playedAt < Seconds;

    public void Play() => (_playedAt, _plays) = (Clock.RealTime, _plays + 1);

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected internal override void Draw(Painter painter)
    {
        for (int i = 0; IsPlaying && i < Count; i++)
        {
            float age = (Clock.RealTime - _playedAt) / (Seconds * Scalar.Lerp(0.65f, 1f, Chance(i, 0)));
            if (age < 1f)
                DrawParticle(painter, i, age);
        }
    }

    internal override void Rehearse(Painter painter) => DrawParticle(painter, index: 0, age: 0f);

    private void DrawParticle(Painter painter, int index, float age)
    {
        (float sin, float cos) = MathF.SinCos((index + Chance(index, 1)) / Count * MathF.Tau);
        float flown = (1f - MathF.Pow(1f - age, 3f)) * Reach * Scalar.Lerp(0.4f, 1f, Chance(index, 2));
        Vector2 start = Rect.Min + Size * new Vector2(Chance(index, 3), Chance(index, 4));
        Vector2 place = start + new Vector2(cos * flown, sin * flown - Fall * age * age);
        float scale = Scalar.Lerp(0.55f, 1f, Chance(index, 5)) * Scalar.Fraction(0f, 0.08f, age) * Scalar.Fraction(1f, 0.6f, age);
        float radians = (Chance(index, 6) * 2f - 1f) * (Turns * MathF.Tau * age + 0.5f);
        painter.DrawTurned(Sprite, place, ParticleSize, scale, radians, Colors[index % Colors.Count]);
    }

    // Hashed, not drawn from the game's random source: drawing must not change what a seed plays.
    private float Chance(int particle, int trait)
    {
        uint bits = (uint)(_plays * 7919 + particle * 8 + trait) * 2654435761u;
        bits = (bits ^ bits >> 15) * 2246822519u;
        return ((bits ^ bits >> 13) & 0xFFFF) / 65536f;
    }
}
