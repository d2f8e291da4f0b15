namespace Quindle.Engine.Input;

/// <summary>Turns the events that a host posts into one frame's input at a time.</summary>
public sealed class InputState
{
    private readonly Queue<(int Id, PointerAction Action, Vector2 Position)> _events = [];
    private readonly List<Pointer> _touches = [];
    private int _postedKeys;
    private int _pressedKeys;
    private float _postedWheel;

    public Pointer Mouse { get; } = new(Pointer.MouseId);

    /// <summary>The fingers that are down or came up in this frame, oldest first.</summary>
    public IReadOnlyList<Pointer> Touches => _touches;

    /// <summary>The first finger, or the mouse when there is none.</summary>
    public Pointer Primary => _touches.Count > 0 ? _touches[0] : Mouse;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>When off, a finger is ignored while another is down.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>Posted events are still waiting for frames of their own.</summary>
    public bool HasWaitingEvents => _events.Count > 0;

    public bool WasPressed(Key key) => (_pressedKeys & 1 << (int)key) != 0;

    public void Post(PointerAction action, Vector2 position, int id = Pointer.MouseId) => _events.Enqueue((id, action, position));

    public void Post(Key key) => _postedKeys |= 1 << (int)key;

    public void PostWheel(float notches) => _postedWheel += notches;

    /// <summary>Lets go of whatever is held: the real release will go to another window.</summary>
    internal void CancelAll()
    {
        Post(PointerAction.Cancel, default);
        foreach (Pointer touch in _touches)
            Post(PointerAction.Cancel, default, touch.Id);
    }

    internal void BeginFrame()
    {
        (_pressedKeys, _postedKeys) = (_postedKeys, 0);
        (Wheel, _postedWheel) = (_postedWheel, 0f);
        Mouse.BeginFrame();
        _touches.RemoveAll(static touch => touch.Released);
        foreach (Pointer touch in _touches)
            touch.BeginFrame();

        while (_events.TryPeek(out var next) && TryApply(next.Id, next.Action, next.Position))
            _events.Dequeue();
    }

    // A press, the drag after it and its release each get a frame of their own, however fast they came:
    // an event that would hide an earlier one of this frame waits for the next.
    private bool TryApply(int id, PointerAction action, Vector2 position)
    {
        if (PointerFor(id, action) is not { } pointer)
            return true;
        if (pointer.Pressed || pointer.Released)
            return false;

        if (action != PointerAction.Cancel)
            pointer.Position = position;

        if (action == PointerAction.Press && !pointer.Held)
        {
            pointer.Press();
        }
        else if (action is PointerAction.Release or PointerAction.Cancel && pointer.Held)
        {
            if (pointer.Position != pointer.LastPosition)
                return false;
            pointer.Release(cancelled: action == PointerAction.Cancel);
        }

        return true;
    }

    private Pointer? PointerFor(int id, PointerAction action)
    {
        if (id == Pointer.MouseId)
            return Mouse;

        foreach (Pointer touch in _touches)
        {
            if (touch.Id == id)
                return touch;
        }

        if (action != PointerAction.Press || (!MultiTouch && _touches.Count > 0))
            return null;

        _touches.Add(new Pointer(id));
        return _touches[^1];
    }
}
