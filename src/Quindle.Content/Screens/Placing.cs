using System.Diagnostics.CodeAnalysis;
using Quindle.Engine.Interface;

namespace Quindle.Content.Screens;

/// <summary>Places and nests elements. Each call returns its element, so that a screen is one expression.</summary>
public static class Placing
{
    extension<T>(T element) where T : Element
    {
        /// <summary>Puts its pivot, by default its middle, this far from a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            element.AnchorMin = element.AnchorMax = anchor;
            element.Offset = new Vector2(x, y);
            return element;
        }

        public T At(float x, float y) => element.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            element.AnchorMin = element.AnchorMax = (element.AnchorMin + element.AnchorMax) / 2f;
            element.Extent = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Stretches over its parent, less a margin.</summary>
        public T Filling(float margin = 0f) => element.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom)
        {
            (element.AnchorMin, element.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            (element.OffsetMin, element.OffsetMax) = (new Vector2(left, bottom), -new Vector2(right, top));
            return element;
        }

        public T Pivoted(Vector2 pivot)
        {
            element.Pivot = pivot;
            return element;
        }

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            element.Transform.LocalRotation = Rotations.Euler(0f, 0f, degrees);
            return element;
        }

        /// <summary>Later children lie in front.</summary>
        public T Holding(params ReadOnlySpan<Element> children)
        {
            foreach (Element child in children)
                element.Owner.With(child.Owner);
            return element;
        }

        public T Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Owner.Active = false;
            return element;
        }

        /// <summary>Clicks on it reach nothing behind it.</summary>
        public T Blocking()
        {
            element.BlocksPointer = true;
            return element;
        }

        public T Clickable(out Button button)
        {
            button = element.Owner.Add(new Button());
            return element;
        }

        public T With(Component component)
        {
            element.Owner.Add(component);
            return element;
        }

        /// <summary>Keeps hold of an element in the middle of an expression.</summary>
        public T As([NotNull] out T? kept) => kept = element;
    }
}
