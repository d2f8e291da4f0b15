using Quindle.Engine.Input;

namespace Quindle.Engine.Interface;

public sealed partial class InterfaceWorld
{
    /// <summary>Pixels that a press on a button may wander before a scroll view around the button takes it over.</summary>
    private const float DragThreshold = 10f;

    private readonly List<Grip> _grips = [];
    private Vector2 _mousePosition;

    /// <summary>The control under the mouse.</summary>
    internal Control? Hovered { get; private set; }

    /// <summary>
    /// A press that began on the interface stays its own through the frame of the release,
    /// so the click that closes a pop-up never falls through to the scene.
    /// </summary>
    public bool IsPointerOver(Pointer pointer) => GripOf(pointer) >= 0 || ElementAt(pointer.Position) is not null;

    /// <summary>The frontmost element that blocks a pointer at this pixel.</summary>
    public Element? ElementAt(Vector2 pixel)
    {
        for (int i = _layers.Count - 1; i >= 0; i--)
        {
            if (ElementAt(pixel, _layers[i].Owner) is { } hit)
                return hit;
        }

        return null;
    }

    internal void TakeInput(InputState input)
    {
        FitWindow();
        _grips.RemoveAll(static grip => grip.Ended);
        Follow(input.Mouse);
        for (int i = 0; i < input.Touches.Count; i++)
            Follow(input.Touches[i]);

        if (input.Mouse.Position != _mousePosition || input.Mouse.Released)
            Hovered = ControlAt(_mousePosition = input.Mouse.Position);
        if (input.Wheel != 0f)
            ElementAt(input.Mouse.Position)?.Owner.FindAbove<ScrollView>()?.TurnWheel(input.Wheel);
    }

    private static Element? ElementAt(Vector2 pixel, SceneObject node)
    {
        if (!node.Active)
            return null;

        Element? element = node.Get<Element>();
        if (element is { ClipsChildren: true } && !element.Contains(pixel))
            return null;

        IReadOnlyList<Transform> children = node.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (ElementAt(pixel, children[i].Owner) is { } hit)
                return hit;
        }

        return element is { Enabled: true, BlocksPointer: true } && element.Contains(pixel) ? element : null;
    }

    private Control? ControlAt(Vector2 pixel) => ElementAt(pixel)?.Owner.FindAbove<Control>();

    private void Follow(Pointer pointer)
    {
        if (pointer.Pressed)
        {
            Take(pointer);
            return;
        }

        int index = GripOf(pointer);
        if (index < 0)
            return;

        Grip grip = _grips[index] = HandOverToScrollView(_grips[index]) with { Ended = pointer.Released };
        if (grip.Control is not { IsHeld: true } control)
            return;

        if (pointer.Released)
            control.Release(clicked: !pointer.Cancelled && ControlAt(pointer.Position) == control);
        else
            control.Drag(pointer.Position);
    }

    private void Take(Pointer pointer)
    {
        if (ElementAt(pointer.Position) is not { } hit)
            return;

        Control? control = hit.Owner.FindAbove<Control>() is { IsHeld: false, IsUsable: true } free ? free : null;
        _grips.Add(new Grip(pointer, pointer.Position, hit, control));
        control?.Press(pointer.Position);
    }

    private static Grip HandOverToScrollView(Grip grip)
    {
        if (Vector2.Distance(grip.Pointer.Position, grip.Start) < DragThreshold
            || grip.Hit.Owner.FindAbove<ScrollView>() is not { IsHeld: false, IsUsable: true } view)
        {
            return grip;
        }

        grip.Control?.Release(clicked: false);
        view.Press(grip.Start);
        return grip with { Control = view };
    }

    private int GripOf(Pointer pointer)
    {
        for (int i = 0; i < _grips.Count; i++)
        {
            if (_grips[i].Pointer == pointer)
                return i;
        }

        return -1;
    }

    /// <summary>A pointer that went down on the interface, and the control that it holds.</summary>
    private readonly record struct Grip(Pointer Pointer, Vector2 Start, Element Hit, Control? Control, bool Ended = false);
}
