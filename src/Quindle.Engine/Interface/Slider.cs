namespace Quindle.Engine.Interface;

/// <summary>A bar that shows a value with a fill and a handle.</summary>
public sealed class Slider : Component
{
    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>It slides across its parent's rectangle.</summary>
    public Element? Handle { get; init; }

    public SliderDirection Direction { get; init; }

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Refresh();
        }
    }

    /// <summary>Where the handle stands at that value, as a fraction of the rectangle that it slides in.</summary>
    public Vector2 PointAt(float value) => Direction switch
    {
        SliderDirection.LeftToRight => new Vector2(value, 0.5f),
        SliderDirection.RightToLeft => new Vector2(1f - value, 0.5f),
        SliderDirection.BottomToTop => new Vector2(0.5f, value),
        _ => new Vector2(0.5f, 1f - value),
    };

    protected override void OnCreate() => Refresh();

    private void Refresh()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMax = PointAt(Value);
    }
}
