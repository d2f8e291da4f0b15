/*
 * Collects rings of hills and a layer of clouds, then creates them as scene objects under one
 * owner. Range and Clouds only record pieces and return the backdrop for chaining, so they must be
 * called before Show. The owner takes the camera's position after each frame, which carries the
 * hills along. The clouds hang from a child that also turns, so they drift against the hills.
 */
using Quindle.Content.Models;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>Far hills and drifting clouds. They travel with the camera, so that they never come nearer.</summary>
internal sealed class Backdrop(Color haze)
{
    private const float NearestRange = 520f;
    private const float RangeSpacing = 170f;
    private const float CloudDistance = 1100f;
    /// <summary>
    /// One full turn takes 1800 seconds, or half an hour.
    /// </summary>
    private const float DriftDegreesPerSecond = 0.2f;

    /// <summary>Hills stand this many degrees below the horizon, since a course runs downhill.</summary>
    private const float FootDegrees = 3.5f;

    private static readonly Material Distant = new() { Shading = Shading.Backdrop };

    private readonly List<Piece> _hills = [];
    private readonly List<Piece> _clouds = [];

    /// <summary>Adds a ring of hills that rise out of the haze.</summary>
    /// <param name="hill">Modelled one unit high and one in radius, standing on y = 0.</param>
    /// <param name="rank">0 is the nearest ring.</param>
    /// <param name="degrees">The height of the tallest.</param>
    public Backdrop Range(Shape hill, int rank, int count, float degrees)
    {
        // Rank 0 lies at 520 and rank 2 at 860. Ranks may be skipped to leave a wider gap.
        float distance = NearestRange + RangeSpacing * rank;
        Mesh mesh = Hazy(hill.Mesh);
        for (int i = 0; i < count; i++)
        {
            // Each hill keeps to the middle of its own slot for noise from 0 to 1. With 30 hills a
            // slot is 12 degrees, and the first hill falls between 2.4 and 9.6.
            Quaternion bearing = Rotations.Euler(0f, 360f * (i + 0.2f + 0.6f * Noise.Of(i, rank)) / count, 0f);
            // At least 0.7 of a slot's arc, and so more than half of it, which makes neighbouring
            // hills run into each other.
            float radius = distance * MathF.Tau / count * (0.7f + 0.35f * Noise.Of(i, rank + 10));
            // Angles become lengths by the small-angle rule. FootDegrees is added back because the
            // foot is sunk by that much: at 520, a 6 degree hill is up to 86 high, with 32 of it
            // below the horizon.
            float height = distance * (degrees * (0.5f + 0.5f * Noise.Of(i, rank + 20)) + FootDegrees) * Scalar.RadiansPerDegree;
            Vector3 foot = bearing.Rotate(new Vector3(0f, -FootDegrees * Scalar.RadiansPerDegree, 1f) * distance);
            // The hills of a ring share one mesh, and the extra turn shows a different side of it
            // each time.
            _hills.Add(new Piece(mesh, foot, bearing * Rotations.Euler(0f, i * 67f, 0f), new Vector3(radius, height, radius)));
        }

        return this;
    }

    /// <param name="puffiness">Their height against their width: 1 for heaps, less for streaks.</param>
    public Backdrop Clouds(int count, int top, int underside, float puffiness)
    {
        Mesh[] heaps =
        [
            .. new[] { Heap(0.5f, 0.85f, 1.2f, 0.8f), Heap(0.7f, 1.1f, 0.75f), Heap(0.55f, 1f, 0.8f, 0.9f, 0.5f) }
                .Select(heap => Recoloured(heap.Mesh, vertex => Carpentry.Rising(underside, -0.3f, top, 0.55f)(vertex.Position))),
        ];
        for (int i = 0; i < count; i++)
        {
            // The remainder spreads the clouds between 7 and 29 degrees of pitch without an even
            // pattern: cloud 3 gets 7 + 10 = 17.
            Quaternion bearing = Rotations.Euler(-(7f + i * 11 % 23), 360f * (i + Noise.Of(i, 30)) / count, 0f);
            Vector3 size = new Vector3(1f, puffiness, 0.5f) * (20f + 22f * Noise.Of(i, 31));
            _clouds.Add(new Piece(heaps[i % heaps.Length], bearing.Rotate(Vector3.Forward) * CloudDistance, bearing, size));
        }

        return this;
    }

    public void Show(SceneObject owner)
    {
        var clouds = new SceneObject("Clouds", owner);
        clouds.Add(new Spinner { DegreesPerSecond = DriftDegreesPerSecond, Range = float.PositiveInfinity });
        owner.Add(new CameraFollower());
        _hills.ForEach(hill => hill.Show("Hill", owner));
        _clouds.ForEach(cloud => cloud.Show("Cloud", clouds));
    }

    /// <summary>
    /// The offset in y cancels the scaling of the underside, so puffs of any radius share a flat
    /// base at -0.32.
    /// </summary>
    private static Shape Heap(params float[] radii) => Group(radii.Length, i =>
        Lathe(10, (0.7f, -0.32f), (1f, 0f), (0.9f, 0.45f), (0.55f, 0.84f), (0f, 1f)).Smooth(89f)
            .Scaled(radii[i])
            .At(i - radii.Length / 2f, 0.32f * (radii[i] - 1f), 0f));

    /// <summary>
    /// Fills a new mesh and leaves the given one as it was, since hill and heap shapes may be used
    /// elsewhere. Vertex order is kept, so the indices still fit.
    /// </summary>
    private static Mesh Recoloured(Mesh mesh, Func<Vertex, Color> colorOf)
    {
        var recoloured = new Mesh();
        recoloured.Set([.. mesh.Vertices.ToArray().Select(vertex => vertex with { Color = colorOf(vertex) })], mesh.Indices);
        return recoloured;
    }

    /// <summary>
    /// Hills are modelled one unit high, so the lowest tenth is pure haze and the own colour is
    /// reached at 0.65 of the height.
    /// </summary>
    private Mesh Hazy(Mesh hill) =>
        Recoloured(hill, vertex => Color.Lerp(haze, vertex.Color.ToColor(), Scalar.Fraction(0.1f, 0.65f, vertex.Position.Y)));

    private sealed record Piece(Mesh Mesh, Vector3 Place, Quaternion Turn, Vector3 Size)
    {
        public void Show(string name, SceneObject parent) =>
            new SceneObject(name, parent) { Transform = { LocalPosition = Place, LocalRotation = Turn, LocalScale = Size } }
                .Add(new MeshRenderer { Mesh = Mesh, Material = Distant, CastsShadows = false });
    }

    private sealed class CameraFollower : Component
    {
        /// <summary>
        /// Runs after the frame's updates to pick up the camera's latest position. Rotation is not
        /// copied, so the hills keep their bearings when the camera turns. Without a camera the
        /// backdrop stays where it is.
        /// </summary>
        protected override void OnAfterFrame()
        {
            if (Runtime.Graphics.MainCamera is { } camera)
                Transform.Position = camera.Transform.Position;
        }
    }
}
