namespace Quindle.Engine;

public sealed partial class GameRuntime
{
    private static int s_slotCount;
    private object?[] _slots = [];

    /// <summary>The game that was last made or driven on this thread.</summary>
    public static GameRuntime Current => CurrentOrNone ?? throw new InvalidOperationException("No game runs on this thread.");

    [field: ThreadStatic]
    internal static GameRuntime? CurrentOrNone { get; private set; }

    internal static int ReserveSlot() => Interlocked.Increment(ref s_slotCount) - 1;

    /// <summary>The storage behind <see cref="PerGame{T}"/>.</summary>
    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index + 16);
        return ref _slots[index];
    }

    private void MakeCurrent() => CurrentOrNone = this;
}
