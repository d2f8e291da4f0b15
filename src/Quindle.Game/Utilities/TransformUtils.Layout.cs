using Quindle.Engine.Interface;

namespace Quindle.Game.Utilities;

// Rectangles of the interface, and the edges of the main camera's picture.
public sealed partial class TransformUtils
{
    public enum RectTransformAnchorHorizontal
    {
        Left,
        Center,
        Right,
        Stretch,
    }

    public enum RectTransformAnchorVertical
    {
        Top,
        Middle,
        Bottom,
        Stretch,
    }

    public static void SetAnchor(
        Element rt, RectTransformAnchorHorizontal anchorHorizontal, RectTransformAnchorVertical anchorVertical)
    {
        (float left, float right) = anchorHorizontal switch
        {
            RectTransformAnchorHorizontal.Left => (0f, 0f),
            RectTransformAnchorHorizontal.Center => (0.5f, 0.5f),
            RectTransformAnchorHorizontal.Right => (1f, 1f),
            _ => (0f, 1f),
        };
        (float bottom, float top) = anchorVertical switch
        {
            RectTransformAnchorVertical.Top => (1f, 1f),
            RectTransformAnchorVertical.Middle => (0.5f, 0.5f),
            RectTransformAnchorVertical.Bottom => (0f, 0f),
            _ => (0f, 1f),
        };
        (rt.AnchorMin, rt.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
    }

    /// <summary>Moves the pivot, and leaves the rectangle where it is.</summary>
    public static void SetPivot(Element? rectTransform, Vector2 pivot)
    {
        if (!Exists(rectTransform?.Transform))
            return;

        Vector3 place = rectTransform.Transform.LocalPosition + toV3(rectTransform.Size * (pivot - rectTransform.Pivot));
        rectTransform.Pivot = pivot;
        rectTransform.Transform.LocalPosition = place;
    }

    public static void SetLeft(Element rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(Element rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(Element rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(Element rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    /// <summary>In pixels, centred on the pivot wherever in the rectangle that is.</summary>
    public static Rect RectTransformToScreenSpace(Element transform)
    {
        Vector2 center = toV2(transform.Transform.Position);
        Vector2 half = transform.Size * toV2(transform.Transform.Scale) / 2f;
        return Rect.FromCorners(center - half, center + half);
    }

    /// <summary>Depth isn't looked at: a point behind the camera may count as on the screen.</summary>
    public static bool isOffScreen(Vector3 position) => InViewport(position) is { X: < 0f or > 1f } or { Y: < 0f or > 1f };

    public static bool isOnScreen(Vector3 position) => !isOffScreen(position);

    /// <summary>Takes back a move by <paramref name="delta"/> that left the screen, unless it was on its way back in.</summary>
    public static void snapToScreen(ref Vector3 newPosition, Vector3 delta)
    {
        static bool Strayed(float now, float before) => (now < 0f && before >= now) || (now > 1f && before <= now);

        Vector2 arrived = InViewport(newPosition);
        if (Strayed(arrived.X, InViewport(newPosition - delta).X))
            newPosition -= delta.Flat;
        if (Strayed(arrived.Y, InViewport(newPosition - delta).Y))
            newPosition.Y -= delta.Y;
    }

    // Without a camera there is no edge to be beyond.
    private static Vector2 InViewport(Vector3 point) =>
        GameRuntime.Current.Graphics.MainCamera?.WorldToViewport(point).AsVector2() ?? Anchor.Center;
}
