namespace Quindle.Engine.Interface;

/// <summary>A window on taller content, which the wheel or a drag moves up and down.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 150f;

    /// <summary>The coasting speed falls by a factor of e this many times a second.</summary>
    private const float Friction = 6f;

    private float _heldAt;
    private float _speed;

    /// <summary>A child with its anchors and its pivot at the top.</summary>
    public required Element Content { get; init; }

    /// <summary>The element through which the content is seen.</summary>
    public Element Viewport => Element;

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0f ? 1f - Scrolled / Range : 1f;
        set => (Scrolled, _speed) = ((1f - value) * Range, 0f);
    }

    private float Range => MathF.Max(Content.Size.Y - Viewport.Size.Y, 0f);

    private float Scrolled
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0f, Range) };
    }

    protected override void OnCreate() => Element.BlocksPointer = Element.ClipsChildren = true;

    protected override void OnFrame()
    {
        if (IsHeld)
            return;

        float kept = MathF.Exp(-Friction * Clock.RealDelta);
        Scrolled += _speed * (1f - kept) / Friction;
        _speed *= kept;
    }

    protected override void OnPress(Vector2 pixel) => (_heldAt, _speed) = (Element.FromScreen(pixel).Y, 0f);

    protected override void OnDrag(Vector2 pixel)
    {
        float moved = Element.FromScreen(pixel).Y - _heldAt;
        _heldAt += moved;
        Scrolled += moved;
        if (Clock.RealDelta > 0f)
            _speed = (_speed + moved / Clock.RealDelta) / 2f;
    }

    internal void TurnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;
}
