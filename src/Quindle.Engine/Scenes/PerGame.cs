namespace Quindle.Engine.Scenes;

/// <summary>
/// What backs a static member: one <typeparamref name="T"/> for each running game. It goes with the game,
/// so that several can run side by side in one process.
/// </summary>
public static class PerGame<T> where T : class
{
    private static readonly int Slot = GameRuntime.ReserveSlot();

    /// <summary>Null when unset, when no game is running, and once a stored component has been destroyed.</summary>
    public static T? Value
    {
        get => GameRuntime.CurrentOrNone?.Slot(Slot) is T value and not Component { IsDestroyed: true } ? value : null;
        set => GameRuntime.Current.Slot(Slot) = value;
    }
}
