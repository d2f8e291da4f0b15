namespace Quindle.Engine.Input;

public enum PointerAction
{
    Move,
    Press,
    Release,

    /// <summary>A release that the player didn't make: the system took the pointer away.</summary>
    Cancel,
}
