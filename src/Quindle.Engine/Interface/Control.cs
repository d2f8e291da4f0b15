namespace Quindle.Engine.Interface;

/// <summary>Makes the element on its object answer to a pointer, one pointer at a time.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    public Element Element => field ??= Owner.Require<Element>();

    internal bool IsHeld { get; private set; }

    internal bool IsUsable => IsRunning && Interactable;

    protected virtual void OnPress(Vector2 pixel) { }

    protected virtual void OnDrag(Vector2 pixel) { }

    /// <param name="clicked">The player let go while still over the control.</param>
    protected virtual void OnRelease(bool clicked) { }

    protected override void OnCreate() => Element.BlocksPointer = true;

    protected override void OnDisabled() => Release(clicked: false);

    internal void Press(Vector2 pixel)
    {
        IsHeld = true;
        OnPress(pixel);
    }

    internal void Drag(Vector2 pixel) => OnDrag(pixel);

    internal void Release(bool clicked)
    {
        if (!IsHeld)
            return;

        IsHeld = false;
        try
        {
            OnRelease(clicked && IsUsable);
        }
        catch (Exception error) when (Runtime.Survives(error, Owner))
        {
        }
    }
}
