namespace Quindle.Content.Worlds;

/// <summary>The lie of the land in one world: a valley that runs along +z from the launch deck to the finish.</summary>
public sealed class Course
{
    public const float DeckHeight = 14f;
    public const float DeckHalfWidth = 4f;
    public const float DeckBack = -12f;
    public const float DeckFront = 4f;
    public const float FloorHalfWidth = Valley.FloorHalfWidth;

    /// <summary>How far behind the finish a character can roll before the valley closes.</summary>
    public const float RollOut = 360f;

    /// <summary>How far the land reaches beyond anywhere the camera goes: past the end of the fog.</summary>
    public const float Margin = 336f;

    /// <summary>How far the deck's mound stands above the ground beside it.</summary>
    private const float MoundHeight = 0.9f;

    private static readonly (float Z, float Height)[] Start =
    [
        (-Margin, DeckHeight + 26f), (-110f, DeckHeight + 13f), (-48f, DeckHeight + 2.5f), (-20f, DeckHeight),
        (DeckFront, DeckHeight),
    ];

    private readonly Profile _profile;
    private readonly Valley _valley;
    private readonly Lazy<Stretch>[] _stretches;

    /// <param name="run">The middle of the floor, from the foot of the deck to the finish.</param>
    /// <param name="laps">Makes the course that many times as long, by running its profile there and back again.</param>
    public Course(Valley valley, (float Z, float Height)[] run, int laps = 1)
    {
        (float Z, float Height)[] whole = [.. Enumerable.Range(0, laps).SelectMany(lap => Lap(run, lap))];
        (float finish, float height) = whole[^1];
        (_valley, Length) = (valley, finish);
        _profile = new Profile(
        [
            .. Start, .. whole,
            (finish + 120f, height + 0.5f), (finish + 280f, height + 8f), (finish + RollOut + 60f, height + 50f),
        ]);

        int count = (int)MathF.Ceiling((Length + RollOut + 2f * Margin) / Stretch.Length);
        _stretches =
            [.. Enumerable.Range(0, count).Select(i => new Lazy<Stretch>(() => new(i * Stretch.Length - Margin, Shape)))];
    }

    /// <summary>The z of the finish.</summary>
    public float Length { get; }

    internal IEnumerable<Stretch> Stretches => _stretches.Select(stretch => stretch.Value);

    /// <summary>The height of the ground, exactly as the terrain has it.</summary>
    public float HeightAt(float x, float z) => StretchAt(z).PlotAt(x).HeightAt(x, z);

    public Vector3 NormalAt(float x, float z) => StretchAt(z).PlotAt(x).NormalAt(x, z);

    public Vector3 GroundAt(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>The height of the middle of the floor.</summary>
    public float FloorAt(float z) => _profile.At(z);

    private static IEnumerable<(float Z, float Height)> Lap((float Z, float Height)[] run, int lap)
    {
        float length = run[^1].Z;
        return lap % 2 == 0
            ? run.Select(point => (lap * length + point.Z, point.Height))
            : run.SkipLast(1).Reverse().Select(point => ((lap + 1) * length - point.Z, point.Height)).Append(
                ((lap + 1) * length, run[0].Height));
    }

    private Stretch StretchAt(float z) =>
        _stretches[Math.Clamp((int)((z + Margin) / Stretch.Length), 0, _stretches.Length - 1)].Value;

    private float Shape(float x, float z)
    {
        float nearDeck = Scalar.SmoothStep(DeckBack - 14f, DeckBack - 2f, z) * Scalar.SmoothStep(DeckFront + 12f, DeckFront, z);
        float besideDeck = Scalar.SmoothStep(DeckHalfWidth, DeckHalfWidth + 2f, MathF.Abs(x));
        return FloorAt(z) + float.Lerp(_valley.RiseAt(x, z), (_valley.RiseAt(x, z) - MoundHeight) * besideDeck, nearDeck);
    }
}
