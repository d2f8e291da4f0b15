namespace Quindle.Engine.Interface;

/// <summary>An on-screen stick: its knob follows a held pointer and springs back when that is let go.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.08f;

    /// <summary>Anchored at the middle of the joystick's element.</summary>
    public Element? Knob { get; set; }

    /// <summary>How far the knob goes from the middle, in interface units.</summary>
    public float Reach { get; set; } = 100f;

    /// <summary>Right and up are positive; never longer than 1.</summary>
    public Vector2 Axes { get; private set; }

    public void Recenter() => Lean(Vector2.Zero);

    protected override void OnPress(Vector2 pixel) => OnDrag(pixel);

    protected override void OnDrag(Vector2 pixel)
    {
        Vector2 lean = (Element.FromScreen(pixel) - Element.Rect.Center) / Reach;
        Lean(lean / MathF.Max(lean.Length(), 1f));
    }

    protected override void OnRelease(bool clicked) => Recenter();

    private void Lean(Vector2 lean)
    {
        Axes = lean.Length() < DeadZone ? Vector2.Zero : lean;
        Knob?.Offset = lean * Reach;
    }
}
