using System.Runtime.InteropServices;
using Quindle.Desktop.Rendering.Gpu;

namespace Quindle.Desktop.Rendering;

/// <summary>The batches of one pass. They are gathered anew in every frame, into the same storage.</summary>
internal sealed class BatchList
{
    private readonly List<Batch> _pool = [];
    private readonly Dictionary<BatchKey, Batch> _open = [];
    private Batch? _last;
    private int _count;

    public Span<Batch> Batches => CollectionsMarshal.AsSpan(_pool)[.._count];

    public void Clear()
    {
        EndBatches();
        _count = 0;
    }

    /// <summary>Later copies start batches of their own.</summary>
    public void EndBatches()
    {
        _open.Clear();
        _last = null;
    }

    public Batch Add(in BatchKey key, in Placement placement, float distance)
    {
        if (_last?.Key != key && !_open.TryGetValue(key, out _last))
            _open[key] = _last = Begin(key);

        _last!.Placements.Add(placement);
        _last.Distance = MathF.Min(_last.Distance, distance);
        return _last;
    }

    public void SortNearToFar() => Batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

    public void SortFarToNear() => Batches.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

    private Batch Begin(in BatchKey key)
    {
        if (_count == _pool.Count)
            _pool.Add(new Batch());

        Batch batch = _pool[_count++];
        (batch.Key, batch.Distance, batch.Painted) = (key, float.MaxValue, null);
        batch.Placements.Clear();
        return batch;
    }
}
