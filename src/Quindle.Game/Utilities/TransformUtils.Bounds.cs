/*
 * Builds, joins and adjusts world boxes from transforms, points and renderers. Two ways of joining
 * differ: encapsulateBounds throws on an empty list and drops leading boxes of negligible size,
 * while Union counts every box, even a single point. The container methods rely on that by
 * supplying a point box where nothing is drawn.
 */
using Quindle.Engine.Graphics;

namespace Quindle.Game.Utilities;

// Axis-aligned boxes in the world.
public sealed partial class TransformUtils
{
    /// <summary>Boxes without a size are passed over until the first that has one.</summary>
    public static Bounds encapsulateBounds(Bounds[] boundsList) => boundsList.Length == 0
        ? throw new ArgumentException("Required at least one bounds instance in provided list")
        : boundsList.Aggregate((all, next) => all.Extents.LengthSquared() < NegligibleSquared ? next : all.Including(next));

    /// <summary>
    /// An empty sequence gives the default box, at the origin with no size; otherwise the origin
    /// plays no part.
    /// </summary>
    public static IntegerBounds encapsulateBounds(IEnumerable<IntegerBounds> boundsList) =>
        boundsList.DefaultIfEmpty().Aggregate((all, next) => all.Including(next));

    /// <summary>As large as the transform's scale, whichever way it is turned.</summary>
    public static Bounds getBounds(Transform transform) => new(transform.Position, transform.Scale / 2f);

    /// <summary>A flat box around their x and y.</summary>
    public static Bounds getBounds(IEnumerable<Transform> transforms) =>
        getBounds(transforms.Select(node => toV2(node.Position)));

    /// <summary>
    /// Needs at least one point: Union has no seed, so an empty sequence throws
    /// InvalidOperationException.
    /// </summary>
    public static Bounds getBounds(IEnumerable<Vector2> points) => Union(points.Select(point => PointBox(toV3(point))));

    public static Bounds getBoundsFromTransform(Transform targetTransform) =>
        new(targetTransform.Position, Vector3.Abs(targetTransform.Rotation.Rotate(targetTransform.Scale / 2f)));

    /// <summary>z changes fastest and x slowest.</summary>
    public static Vector3[] getBoundsCorners(Bounds bounds) =>
    [
        .. from x in new[] { bounds.Min.X, bounds.Max.X }
           from y in new[] { bounds.Min.Y, bounds.Max.Y }
           from z in new[] { bounds.Min.Z, bounds.Max.Z }
           select new Vector3(x, y, z),
    ];

    /// <summary>
    /// Extents are half sizes, so the margin goes on both sides of each axis, z included: a margin
    /// of 1 makes a width of 4 into 6.
    /// </summary>
    public static void addMargin(ref Bounds bounds, float margin) =>
        bounds = bounds with { Extents = bounds.Extents + new Vector3(margin) };

    /// <summary>
    /// Sides grow separately, so the centre can move: x from 0 to 10 with left 1 and right 2
    /// becomes -1 to 12. Depth stays as it was.
    /// </summary>
    public static void addMargin(ref Bounds bounds, float left, float right, float down, float up) =>
        bounds = Bounds.FromCorners(bounds.Min - new Vector3(left, down, 0f), bounds.Max + new Vector3(right, up, 0f));

    /// <summary>
    /// Throws ArgumentException when no renderer is found within the default depth.
    /// </summary>
    public static Bounds getBoundsFromRenderers(Transform transform, bool includeInactive = false) =>
        encapsulateBounds([.. BoxesOf(transform.findAll<Renderer>(DefaultDepth, includeInactive))]);

    public static Bounds getBoundsFromMeshRenderers(
        Transform transform, int childrenDepth = DefaultDepth, bool includeInactive = false) =>
        encapsulateBounds([.. BoxesOf(transform.findAll<MeshRenderer>(childrenDepth, includeInactive))]);

    /// <summary>Around everything drawn at or below the transform, and the transform's own position.</summary>
    public static Bounds getMaxBounds(Transform transform) =>
        Union(BoxesBelow<Renderer>(transform.Owner).Prepend(PointBox(transform.Position)));

    /// <summary>
    /// The container's own position counts only when nothing is drawn, whereas getMaxBounds always
    /// includes it.
    /// </summary>
    public static Vector3 getContainerCenter(SceneObject container) =>
        Union(BoxesBelow<Renderer>(container).DefaultIfEmpty(PointBox(container.Transform.Position))).Center;

    /// <summary>
    /// Other kinds of renderer are ignored, so a container with none but those yields a point box.
    /// </summary>
    public static Bounds getContainerBounds(SceneObject container) =>
        Union(BoxesBelow<MeshRenderer>(container).DefaultIfEmpty(PointBox(container.Transform.Position)));

    public static void snapToBounds(ref Vector3 newPosition, Bounds bounds) => newPosition = bounds.ClosestPoint(newPosition);

    private static Bounds PointBox(Vector3 point) => new(point, Vector3.Zero);

    /// <summary>
    /// Aggregate starts from the first box, so the origin isn't drawn in, but an empty sequence
    /// throws.
    /// </summary>
    private static Bounds Union(IEnumerable<Bounds> boxes) => boxes.Aggregate((all, next) => all.Including(next));

    private static IEnumerable<Bounds> BoxesOf(IEnumerable<Renderer> renderers) => renderers.Select(drawn => drawn.WorldBounds);

    /// <summary>
    /// An inactive top yields nothing, which sends the container methods to their fallback point.
    /// </summary>
    private static IEnumerable<Bounds> BoxesBelow<T>(SceneObject top) where T : Renderer =>
        top.IsActiveInScene ? BoxesOf(top.AllBelow<T>()) : [];
}
