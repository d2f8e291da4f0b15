/*
 * Builds the rope's mesh from three points: left end, middle and right end. Build gets the
 * profile's outline, then TracePath fills _path, PlaceRings turns each path point into a ring of
 * vertices, and JoinRings connects neighbouring rings with triangles. The steps share the lists
 * and must run in this order, with the same segment count for path and triangles. The lists are
 * cleared and refilled on each build, so their memory is reused.
 */
using System.Runtime.InteropServices;
using Quindle.Engine.Graphics;

namespace Quindle.Game.Launch;

// Builds the tube: two Bezier halves, and a ring of the profile at each step along them.
public sealed partial class RopeMesh
{
    /// <summary>
    /// Compared with plain lengths in some places and with squared lengths in others, where it
    /// stands for a length of 0.01.
    /// </summary>
    private const float Negligible = 0.0001f;
    private const int DefaultLengthSegments = 20;

    /// <summary>One for each half.</summary>
    private const int FewestLengthSegments = 2;

    public RopeCrossSection crossSection = RopeCrossSection.Circle;
    public float radius = 0.03f;
    public float rectangleWidth = 0.06f;
    public float rectangleHeight = 0.03f;
    public int circleSegments = 8;

    /// <summary>0 bends sharply at the middle; 1 passes it without a kink.</summary>
    public float curvature = 0.5f;

    public int lengthSegments = DefaultLengthSegments;
    public float uvTilingU = 1f;
    public float uvTilingV = 1f;

    private readonly Mesh mesh = new("RopeMesh") { ChangesOften = true };
    /// <summary>
    /// Distance runs along the rope from the left end, and PlaceRings divides it by the total for
    /// the texture coordinate.
    /// </summary>
    private readonly List<(Vector3 Point, Vector3 Tangent, float Distance)> _path = [];
    private readonly List<Vertex> _verts = [];
    private readonly List<int> _tris = [];
    private RopeProfile? _tracedProfile;
    private RopeProfile.Point[] _outline = [];
    private bool _warnedTooFewSegments;

    /// <summary>
    /// Only stores the values; the mesh shows them after the next Build. A circle needs at least 3
    /// segments to enclose an area.
    /// </summary>
    public void SetCrossSectionVisuals(
        RopeCrossSection section, float ropeRadius, float rectWidth, float rectHeight, int segmentsAroundCircle)
    {
        (crossSection, radius, rectangleWidth, rectangleHeight) = (section, ropeRadius, rectWidth, rectHeight);
        circleSegments = Math.Clamp(segmentsAroundCircle, 3, 32);
    }

    /// <summary>The last ring's normal turned as little as possible, so that the rope doesn't twist.</summary>
    private static Vector3 NextNormal(Vector3 previous, Vector3 tangent)
    {
        // The first ring has a zero vector as its previous normal, so it falls through to the
        // reference. Up serves for that unless the tangent is nearly vertical, where the cross
        // product would almost vanish.
        Vector3 carried = previous.Across(tangent);
        Vector3 reference = MathF.Abs(tangent.Y) > 0.99f ? Vector3.Right : Vector3.Up;
        return (carried.LengthSquared() >= 0.001f ? carried : Vector3.Cross(reference, tangent)).Normalized;
    }

    private void Build(Vector3 left, Vector3 middle, Vector3 right)
    {
        // The points are in local space, while Middle is kept in world space. It is set before the
        // early return, so it stays current for a collapsed rope too.
        Middle = Transform.ToWorld(middle);
        if (Vector3.Distance(left, middle) + Vector3.Distance(right, middle) < Negligible)
        {
            mesh.Clear();
            return;
        }

        var profile = new RopeProfile(crossSection, radius, rectangleWidth, rectangleHeight, circleSegments);
        // The outline is traced again only when a setting has changed; moving the rope alone
        // reuses it.
        if (profile != _tracedProfile)
            (_tracedProfile, _outline) = (profile, profile.Trace());

        int segments = LengthSegments();
        TracePath(left, middle, right, segments);
        PlaceRings();
        JoinRings(segments);
        mesh.Set(CollectionsMarshal.AsSpan(_verts), CollectionsMarshal.AsSpan(_tris));
    }

    private int LengthSegments()
    {
        if (lengthSegments >= FewestLengthSegments)
            return lengthSegments;

        if (!_warnedTooFewSegments)
            Log.Warning($"RopeMesh: {Owner.Path} has too few lengthSegments to bend; using {DefaultLengthSegments}.");
        // Remembered so that repeated builds don't fill the log.
        _warnedTooFewSegments = true;
        return DefaultLengthSegments;
    }

    private void TracePath(Vector3 left, Vector3 middle, Vector3 right, int segments)
    {
        (Vector3 leftControl, Vector3 rightControl) = ((left + middle) / 2f, (right + middle) / 2f);
        // A control point halfway along its half gives a straight line. When the ends nearly
        // coincide there is no direction to bend along, so the halves stay straight.
        if (Vector3.DistanceSquared(left, right) > Negligible)
        {
            float reach = 0.4f * MathF.Min(Vector3.Distance(left, middle), Vector3.Distance(right, middle));
            Vector3 along = (right - left).Normalized * reach;
            // Full curvature puts both controls on one line through the middle, so the tangents
            // agree there. For ends (-1, 0, 0) and (1, 0, 0) and middle (0, -1, 0), the reach is
            // about 0.57 and the controls are (-0.57, -1, 0) and (0.57, -1, 0).
            leftControl = Vector3.Lerp(leftControl, middle - along, Scalar.Clamp01(curvature));
            rightControl = Vector3.Lerp(rightControl, middle + along, Scalar.Clamp01(curvature));
        }

        _path.Clear();
        int half = segments / 2;
        for (int i = 0; i <= half; i++)
            AddPathPoint(left, leftControl, middle, (float)i / half);
        // Starts one past the half so that the middle isn't added twice. With 5 segments the left
        // half gets 2, the right 3, and the path has 6 points.
        for (int i = half + 1; i <= segments; i++)
            AddPathPoint(middle, rightControl, right, (float)(i - half) / (segments - half));
    }

    private void AddPathPoint(Vector3 from, Vector3 control, Vector3 to, float t)
    {
        (Vector3 first, Vector3 second) = (Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t));
        Vector3 point = Vector3.Lerp(first, second, t);
        // The derivative of the quadratic curve at t. Where it nearly vanishes, Forward stands in,
        // since a zero vector has no direction.
        Vector3 tangent = 2f * (second - first);
        float distance = _path is [.., var last] ? last.Distance + Vector3.Distance(last.Point, point) : 0f;
        _path.Add((point, tangent.LengthSquared() > Negligible ? tangent.Normalized : Vector3.Forward, distance));
    }

    private void PlaceRings()
    {
        _verts.Clear();
        float length = MathF.Max(_path[^1].Distance, Negligible);
        Vector3 normal = Vector3.Zero;
        foreach ((Vector3 center, Vector3 tangent, float distance) in _path)
        {
            normal = NextNormal(normal, tangent);
            Vector3 binormal = Vector3.Cross(tangent, normal).Normalized;

            // The first point comes again at the end, so that a texture wraps.
            for (int i = 0; i <= _outline.Length; i++)
            {
                RopeProfile.Point point = i < _outline.Length ? _outline[i] : _outline[0] with { Around = 1f };
                _verts.Add(new Vertex(
                    center + normal * point.Position.X + binormal * point.Position.Y,
                    (normal * point.Normal.X + binormal * point.Normal.Y).Normalized,
                    new Vector2(point.Around * uvTilingU, distance / length * uvTilingV),
                    Color.White));
            }
        }
    }

    private void JoinRings(int segments)
    {
        _tris.Clear();
        // Counts the repeated first point, so it matches the number of vertices PlaceRings adds
        // per ring.
        int ring = _outline.Length + 1;
        for (int segment = 0; segment < segments; segment++)
        {
            // Stops before a ring's last vertex, whose successor belongs to the next ring. An
            // outline of 4 points makes rings of 5, and the first quad becomes the triangles 0, 1,
            // 5 and 1, 6, 5.
            for (int a = segment * ring; a < (segment + 1) * ring - 1; a++)
                _tris.AddRange(a, a + 1, a + ring, a + 1, a + ring + 1, a + ring);
        }
    }
}
