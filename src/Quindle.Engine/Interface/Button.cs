namespace Quindle.Engine.Interface;

/// <summary>
/// Raises <see cref="Clicked"/> when a press on its element is let go there. It sinks under a press and rises to meet the
/// mouse; that is done in the drawing alone, which leaves its transform to whoever animates it.
/// </summary>
public sealed class Button : Control
{
    private const float SinkUnits = 7f;
    private const float SinkShrink = 0.05f;
    private const float SinkDarkening = 0.1f;
    private const float HoverDepth = -0.45f;
    private const float DepthPerSecond = 16f;

    private float _depth;

    public event Action? Clicked;

    /// <summary>Off for a large area that takes clicks but is not seen as a button.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>Multiplies the colours of the button and all in it while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.66f, 0.68f, 0.76f);

    internal Color Shade => Interactable ? Color.White.Darker(_depth * SinkDarkening) : DisabledTint;

    /// <summary>Drops every listener of <see cref="Clicked"/> in favour of this one.</summary>
    public void ReplaceListeners(Action? listener) => Clicked = listener;

    protected override void OnFrame()
    {
        float wanted = !Sinks || !Interactable ? 0f : IsHeld ? 1f : Runtime.Interface.Hovered == this ? HoverDepth : 0f;
        _depth = Scalar.MoveTowards(_depth, wanted, DepthPerSecond * Clock.RealDelta);
    }

    protected override void OnEnabled() => _depth = 0f;

    protected override void OnRelease(bool clicked)
    {
        if (clicked)
            Clicked?.Invoke();
    }

    internal Matrix3x2 Movement(float pixelsPerUnit) => _depth == 0f
        ? Matrix3x2.Identity
        : Matrix3x2.CreateScale(1f - SinkShrink * _depth, Element.ScreenCenter)
            * Matrix3x2.CreateTranslation(0f, -SinkUnits * _depth * pixelsPerUnit);
}
