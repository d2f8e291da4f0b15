namespace Quindle.Engine.Interface;

/// <summary>
/// A rectangle of the interface, anchored to the rectangle of its parent, y upward. The object's transform stands at the
/// pivot, so moving, turning or scaling the transform does the same to the rectangle; its world position is in screen pixels.
/// </summary>
public class Element : Component
{
    private Vector2 _anchorPoint;
    private Vector2 _offsetUntilAttached;
    private bool _attached;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that it is placed by and turns about, as a fraction of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>What it measures beyond the span of its anchors: its whole size, unless it stretches.</summary>
    public Vector2 Extent { get; set => Change(ref field, value); }

    /// <summary>Stretching stops at this width.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => _attached ? Transform.LocalPosition.AsVector2() - _anchorPoint : _offsetUntilAttached;
        set
        {
            if (_attached)
                Transform.LocalPosition = new Vector3(_anchorPoint + value, 0f);
            else
                _offsetUntilAttached = value;
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => Offset - Extent * Pivot; set => SetEdges(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + Extent; set => SetEdges(OffsetMin, value); }

    /// <summary>Whether a pointer on it is over the interface and reaches nothing behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its descendants are neither seen nor touched outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>The middle of the rectangle, in pixels.</summary>
    public Vector2 ScreenCenter => ToScreen(Rect.Center);

    /// <summary>In pixels, for a rectangle that isn't turned.</summary>
    public Rect ScreenRect => Rect.FromCorners(ToScreen(Rect.Min), ToScreen(Rect.Max));

    public Element? Parent => Owner.Parent?.Get<Element>();

    public Vector2 ToScreen(Vector2 local) => Transform.ToWorld(new Vector3(local, 0f)).AsVector2();

    public Vector2 FromScreen(Vector2 pixel) =>
        Flat.TryInvert(Transform.LocalToWorld, pixel, out Vector2 local) ? local : default;

    public bool Contains(Vector2 pixel) =>
        Flat.TryInvert(Transform.LocalToWorld, pixel, out Vector2 local) && Rect.Contains(local);

    /// <summary>Paints the element in its own space. It is called only when a host draws.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Paints what it is likely to show later, so that this is baked by then. Nothing of it is seen.</summary>
    internal virtual void Rehearse(Painter painter) { }

    internal override void OnPlaced()
    {
        if (!_attached)
        {
            _attached = true;
            Offset = _offsetUntilAttached;
        }

        Arrange();
    }

    private void SetEdges(Vector2 min, Vector2 max)
    {
        Extent = max - min;
        Offset = min + Extent * Pivot;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        if (_attached)
            Arrange();
    }

    // Layout happens at the change, so a frame in which nothing is resized does none.
    private void Arrange()
    {
        Rect area = Parent?.Rect ?? default;
        Vector2 span = area.Size * (AnchorMax - AnchorMin);
        Vector2 offset = Offset;
        _anchorPoint = area.Min + area.Size * AnchorMin + span * Pivot;
        Offset = offset;

        var size = Vector2.Min(span + Extent, new Vector2(MaxWidth, float.PositiveInfinity));
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.Get<Element>()?.Arrange();
    }
}
