/*
 * Builds a strip mesh along the object's local X or Z axis and hands it to the MeshRenderer on the
 * same object. Enabling creates the mesh and fills it; later fills come from outside calls or, if
 * switched on, from each frame. A fill casts rays down to find the ground under evenly spaced
 * columns. Disabling drops the mesh, and rebuilds then do nothing until the component is enabled
 * again.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;

namespace Quindle.Game.World;

/// <summary>Gives its object's renderer an upright strip whose foot follows the ground.</summary>
public sealed class BarrierRenderer : Component
{
    public enum BarrierWidthAxis
    {
        X,
        Z,
    }

    public float width = 10f;
    public float height = 3f;
    public BarrierWidthAxis widthAxis;

    /// <summary>The number of segments.</summary>
    public int resolution = 32;

    public LayerMask groundLayer = LayerMask.All;
    public float raycastHeight = 50f;
    public float raycastDistance = 100f;
    public Vector2 uvTiling = new(5f, 1f);
    public Vector2 uvOffset;
    public bool rebuildEveryFrame;

    private MeshRenderer? meshFilter;
    private Mesh? mesh;
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private bool _warnedNoRenderer;

    private Vector3 Axis => widthAxis == BarrierWidthAxis.X ? Vector3.Right : Vector3.Forward;

    public void RebuildMesh()
    {
        if (mesh is null)
            return;

        int segments = Math.Max(resolution, 1);
        // The arrays are reused until the segment count changes. Two segments need three columns,
        // so 6 vertices and 12 indices.
        if (_indices.Length != 6 * segments)
            (_vertices, _indices) = (new Vertex[2 * (segments + 1)], Triangles(segments));

        var normal = Vector3.Cross(Vector3.Up, Axis);
        for (int i = 0; i <= segments; i++)
        {
            float t = (float)i / segments;
            // As t runs from 0 to 1, a width of 10 spreads the columns from -5 to 5 along the
            // axis.
            Vector3 foot = GroundUnder(Transform.ToWorld(Axis * (width * t - width / 2f)));
            Vector2 uv = uvOffset + new Vector2(t * uvTiling.X, 0f);
            _vertices[2 * i] = new Vertex(Transform.ToLocal(foot), normal, uv, Color.White);
            // Height is added in world space before converting to local, so the strip stands
            // upright even when the object is tilted.
            _vertices[2 * i + 1] =
                new Vertex(Transform.ToLocal(foot + Vector3.Up * height), normal, uv with { Y = uv.Y + uvTiling.Y }, Color.White);
        }

        mesh.Set(_vertices, _indices);
    }

    protected override void OnEnabled()
    {
        meshFilter = Owner.Get<MeshRenderer>();
        if (meshFilter is null)
        {
            if (!_warnedNoRenderer)
                Log.Warning($"BarrierRenderer: {Owner.Path} has no mesh renderer, so its strip is not drawn.");
            _warnedNoRenderer = true;
            return;
        }

        meshFilter.Mesh = mesh = new Mesh("BarrierMesh") { ChangesOften = rebuildEveryFrame };
        RebuildMesh();
    }

    protected override void OnFrame()
    {
        if (rebuildEveryFrame)
            RebuildMesh();
    }

    protected override void OnDisabled()
    {
        mesh = null;
        meshFilter?.Mesh = null;
    }

    private static int[] Triangles(int segments) =>
        [.. Enumerable.Range(0, segments).Select(i => 2 * i).SelectMany(v => new[] { v, v + 1, v + 2, v + 1, v + 3, v + 2 })];

    /// <summary>
    /// With the default 50 up and 100 down, ground is found from 50 above the point to 50 below it.
    /// On a miss the foot takes the object's own height.
    /// </summary>
    private Vector3 GroundUnder(Vector3 point)
    {
        var down = new Ray(point + Vector3.Up * raycastHeight, Vector3.Down);
        bool found = Physics.Raycast(down, raycastDistance, groundLayer, out RayHit hit);
        return point with { Y = found ? hit.Point.Y : Transform.Position.Y };
    }
}
