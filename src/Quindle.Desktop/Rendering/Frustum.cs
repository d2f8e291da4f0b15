using System.Runtime.CompilerServices;

namespace Quindle.Desktop.Rendering;

/// <summary>The part of the world that a matrix brings into the picture.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Plane> _inwardPlanes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            _inwardPlanes[axis * 2] = Plane.Normalize(new Plane(rows.W + rows[axis]));
            _inwardPlanes[axis * 2 + 1] = Plane.Normalize(new Plane(rows.W - rows[axis]));
        }
    }

    /// <summary>Errs toward yes, near its corners.</summary>
    public bool Touches(in Bounds box)
    {
        foreach (ref readonly Plane plane in _inwardPlanes)
        {
            if (Plane.DotCoordinate(plane, box.Center) < -Vector3.Dot(Vector3.Abs(plane.Normal), box.Extents))
                return false;
        }

        return true;
    }
}
