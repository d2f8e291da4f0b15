/*
 * Keeps colliders and their world boxes in two parallel lists, with each collider's Slot as its
 * index in both. Adding or moving a collider only marks it, so several moves between two searches
 * cost one measurement. Near measures the marked ones first, then scans the boxes in a line.
 */
using System.Runtime.InteropServices;

namespace Quindle.Engine.Physics;

/// <summary>Finds the colliders near a place. Their boxes lie packed in a row, and are measured only after a move.</summary>
internal sealed class ColliderIndex
{
    private readonly List<ConvexCollider> _colliders = [];
    private readonly List<(Vector3 Min, Vector3 Max)> _boxes = [];
    private readonly HashSet<ConvexCollider> _moved = [];
    private readonly List<ConvexCollider> _found = [];

    public void Add(ConvexCollider collider)
    {
        collider.Slot = _colliders.Count;
        _colliders.Add(collider);
        // An empty box keeps the lists the same length until the mark below gets it measured.
        _boxes.Add(default);
        _moved.Add(collider);
    }

    public void Remove(ConvexCollider collider)
    {
        // The last entry fills the hole, so nothing shifts: with slots 0 to 3, removing 1 moves 3
        // into it.
        int last = _colliders.Count - 1;
        (_colliders[collider.Slot], _boxes[collider.Slot]) = (_colliders[last], _boxes[last]);
        _colliders[last].Slot = collider.Slot;
        _colliders.RemoveAt(last);
        _boxes.RemoveAt(last);
        // A mark left behind would make MeasureMoved write to a slot that now belongs to another
        // collider or is gone.
        _moved.Remove(collider);
    }

    public void NoteMoved(ConvexCollider collider) => _moved.Add(collider);

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<ConvexCollider> Near(Bounds place)
    {
        MeasureMoved();
        _found.Clear();
        (Vector3 min, Vector3 max) = (place.Min, place.Max);
        ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes = CollectionsMarshal.AsSpan(_boxes);
        for (int i = 0; i < boxes.Length; i++)
        {
            // Courses run along z, so that test alone rules out nearly everything.
            ref readonly (Vector3 Min, Vector3 Max) box = ref boxes[i];
            if (box.Min.Z > max.Z || box.Max.Z < min.Z)
                continue;

            if (Vector3.LessThanOrEqualAll(box.Min, max) && Vector3.GreaterThanOrEqualAll(box.Max, min))
                _found.Add(_colliders[i]);
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    private void MeasureMoved()
    {
        foreach (ConvexCollider collider in _moved)
        {
            Bounds bounds = collider.WorldBounds;
            _boxes[collider.Slot] = (bounds.Min, bounds.Max);
        }

        _moved.Clear();
    }
}
