namespace Quindle.Engine.Input;

/// <summary>The mouse or one finger, as it is in this frame.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    internal Pointer(int id) => Id = id;

    public int Id { get; }

    /// <summary>In pixels from the lower left corner of the window. It may lie outside.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>It went down in this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>It is down, in the frame of the press too.</summary>
    public bool Held { get; private set; }

    /// <summary>It came up in this frame, or was cancelled.</summary>
    public bool Released { get; private set; }

    public bool Cancelled { get; private set; }

    internal Vector2 LastPosition { get; private set; }

    internal void BeginFrame() => (Pressed, Released, Cancelled, LastPosition) = (false, false, false, Position);

    internal void Press() => (Pressed, Held) = (true, true);

    internal void Release(bool cancelled) => (Released, Held, Cancelled) = (true, false, cancelled);
}
