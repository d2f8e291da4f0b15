namespace Quindle.Engine.Graphics;

/// <summary>How an effect's particles are born, move and look. Places and directions are in the emitter's own space.</summary>
public sealed record ParticleStyle
{
    /// <summary>About a metre across, so that <see cref="Size"/> is in metres.</summary>
    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = Material.Standard;

    /// <summary>Particles born at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds.</summary>
    public Interval Lifetime { get; init; } = 1f;

    /// <summary>Half sizes of the box in which particles are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Metres from the axis of <see cref="Direction"/> at which they are born: a disc or a ring.</summary>
    public Interval Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 30) is a cone, 90 a flat ring and (0, 180) a ball.</summary>
    public Interval Spread { get; init; }

    public Interval Speed { get; init; }

    /// <summary>Downward, in m/s². Smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Interval Size { get; init; } = 0.3f;

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1f, 1f, 0f];

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors on the colour, evenly spaced from birth to death. Opacity needs a blended material.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Degrees a second about a random axis. A particle without spin is turned like its emitter.</summary>
    public Interval Spin { get; init; }

    /// <summary>When set, a particle points its z axis along its path and is longer by this many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>Room for a steady stream and two overlapping bursts.</summary>
    internal int Capacity => 2 * Burst + (int)MathF.Ceiling(Rate * MathF.Min(Lifetime.Max, Duration)) + 1;
}
