using System.Buffers;

namespace Quindle.Engine.Graphics;

/// <summary>Throws out small copies of a mesh, in game time. Switching it off removes them.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private Particle[] _particles = [];
    private Vector3 _lastPosition;
    private float _secondsLeft;
    private float _owedParticles;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        CastsShadows = false;
    }

    public ParticleStyle Style { get; }

    /// <summary>For an effect that is shown and hidden with its object.</summary>
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>For a one-off: its object goes with its last particle.</summary>
    public bool DestroysOwnerWhenDone { get; init; }

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    public int Count { get; private set; }

    /// <summary>Until it is stopped, or has run its course and its last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    private RandomSource Dice => Runtime.Graphics.EffectRandom;

    /// <summary>Starts the effect over; live particles stay. Does nothing on an object that is switched off.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        if (_particles.Length == 0)
            _particles = ArrayPool<Particle>.Shared.Rent(Style.Capacity);
        IsPlaying = true;
        _secondsLeft = Style.Rate > 0f ? Style.Duration : 0f;
        _lastPosition = Transform.Position;
        for (int i = 0; i < Style.Burst; i++)
            Emit(_lastPosition, age: 0f);
    }

    /// <summary>Takes its storage now, for an effect played in flight, which should build nothing then.</summary>
    public void Reserve()
    {
        if (_particles.Length == 0)
            _particles = ArrayPool<Particle>.Shared.Rent(Style.Capacity);
        if (_instances.Length < _particles.Length)
            _instances = ArrayPool<Instance>.Shared.Rent(_particles.Length);
    }

    /// <summary>No more are born; the live ones live out their time.</summary>
    public void Stop() => (IsPlaying, _secondsLeft) = (false, 0f);

    /// <summary>Stops and removes the live ones too.</summary>
    public void Clear()
    {
        Stop();
        Count = 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    // Every pickup makes a one-off effect in flight, so their storage is handed on.
    protected override void OnDestroyed()
    {
        ArrayPool<Particle>.Shared.Return(_particles);
        ArrayPool<Instance>.Shared.Return(_instances);
        (_particles, _instances) = ([], []);
    }

    protected override void OnAfterFrame()
    {
        if (Count == 0 && !IsPlaying)
            return;

        Advance(Clock.Delta);
        if (_secondsLeft > 0f)
            Stream(Clock.Delta);
        if (Count > 0 || _secondsLeft > 0f)
            return;

        IsPlaying = false;
        if (DestroysOwnerWhenDone)
            Owner.Destroy();
    }

    private void Advance(float seconds)
    {
        float speedKept = MathF.Exp(-Style.Drag * seconds);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref Particle particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * speedKept + Vector3.Down * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--Count];
        }
    }

    // Births are spread back along the frame's path, so that a fast emitter leaves a trail and not a row of clumps.
    private void Stream(float seconds)
    {
        _owedParticles += Style.Rate * MathF.Min(seconds, _secondsLeft);
        _secondsLeft -= seconds;
        while (_owedParticles >= 1f)
        {
            _owedParticles--;
            float age = _owedParticles / Style.Rate;
            Emit(Vector3.Lerp(Transform.Position, _lastPosition, Scalar.Fraction(0f, seconds, age)), age);
        }

        _lastPosition = Transform.Position;
    }

    private void Emit(Vector3 origin, float age)
    {
        if (Count == Style.Capacity)
            return;

        (Vector3 place, Vector3 velocity) = DrawLaunch();
        if (!Style.Local)
            (place, velocity) = (origin + Transform.Rotation.Rotate(place), Transform.Rotation.Rotate(velocity));

        _particles[Count++] = new Particle
        {
            Position = place + velocity * age,
            Velocity = velocity,
            Rotation = Style.Spin != default ? Dice.Rotation() : Style.Local ? Quaternion.Identity : Transform.Rotation,
            Spin = Style.Spin.Draw(Dice),
            Size = Style.Size.Draw(Dice),
            Color = Dice.Pick(Style.Colors) * Tint,
            Age = age,
            Lifetime = Style.Lifetime.Draw(Dice),
        };
    }

    private (Vector3 Place, Vector3 Velocity) DrawLaunch()
    {
        Vector3 axis = Style.Direction.Normalized;
        Vector3 outward = Dice.InUnitBall().Across(axis).Normalized;
        var inBox = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));

        // Even in the cosine is even over the sphere.
        float along = Dice.Range(
            MathF.Cos(Style.Spread.Min * Scalar.RadiansPerDegree), MathF.Cos(Style.Spread.Max * Scalar.RadiansPerDegree));
        Vector3 heading = axis * along + outward * MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        return (inBox * Style.Box + outward * Style.Radius.Draw(Dice), heading * Style.Speed.Draw(Dice));
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Quaternion Rotation;
        public float Spin;
        public float Size;
        public Color Color;
        public float Age;
        public float Lifetime;
    }
}
