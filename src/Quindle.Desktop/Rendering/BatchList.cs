using System.Runtime.InteropServices;
using Quindle.Desktop.Rendering.Gpu;

namespace Quindle.Desktop.Rendering;

/// <summary>The batches of one pass. They are gathered anew in every frame, into the same storage.</summary>
internal sealed class BatchList
{
    // More than the game's busiest view needs, so that nothing grows in flight.
    private const int UsualBatches = 512;
    private const int UsualCopies = 4096;

    private readonly List<Batch> _batches = new(UsualBatches);
    private readonly Dictionary<BatchKey, int> _open = new(UsualBatches);
    private readonly List<(int Batch, Placement Placement)> _copies = new(UsualCopies);
    private readonly List<Placement> _placements = new(UsualCopies);

    public Span<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Batch by batch, once the list is closed.</summary>
    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(_placements);

    public void Clear()
    {
        EndBatches();
        _batches.Clear();
        _copies.Clear();
    }

    /// <summary>Later copies start batches of their own.</summary>
    public void EndBatches() => _open.Clear();

    public ref Batch Add(in BatchKey key, in Placement placement, float distance)
    {
        if (!_open.TryGetValue(key, out int index))
        {
            _open[key] = index = _batches.Count;
            _batches.Add(new Batch(key));
        }

        _copies.Add((index, placement));
        ref Batch batch = ref Batches[index];
        (batch.Count, batch.Distance) = (batch.Count + 1, MathF.Min(batch.Distance, distance));
        return ref batch;
    }

    /// <summary>Brings each batch's placements together, and puts the batches in the order to draw them.</summary>
    public void Close(bool farthestFirst)
    {
        // Each batch is filled backwards from its end, which leaves First at its beginning.
        int end = 0;
        foreach (ref Batch batch in Batches)
            batch.First = end += batch.Count;

        CollectionsMarshal.SetCount(_placements, end);
        for (int i = _copies.Count - 1; i >= 0; i--)
            _placements[--Batches[_copies[i].Batch].First] = _copies[i].Placement;

        Batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        if (farthestFirst)
            Batches.Reverse();
    }
}
