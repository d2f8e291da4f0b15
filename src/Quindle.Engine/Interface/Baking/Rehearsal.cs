/*
 * Queues the elements below the layers whenever the screen size changes, then in later calls
 * rehearses and paints them one at a time until the frame's share is spent.
 */
using System.Diagnostics;

namespace Quindle.Engine.Interface.Baking;

/// <summary>Bakes hidden screens, a little in each frame, so that none stutters when it first appears.</summary>
internal sealed class Rehearsal
{
    private static readonly TimeSpan ShareOfFrame = TimeSpan.FromMilliseconds(1.5);

    private readonly Queue<(Element Element, InterfaceLayer Layer)> _waiting = [];
    private Vector2 _screenSize;

    /// <summary>
    /// No window with an area matches a zero size, so the next Continue queues everything again.
    /// </summary>
    public void StartOver() => _screenSize = default;

    public void Continue(Painter painter, List<InterfaceLayer> layers, Vector2 screenSize)
    {
        if (screenSize != _screenSize)
        {
            _screenSize = screenSize;
            QueueAll(layers);
            return;
        }

        long began = Stopwatch.GetTimestamp();
        // Time is checked only between elements, so a slow one overruns the share.
        while (Stopwatch.GetElapsedTime(began) < ShareOfFrame && _waiting.TryDequeue(out var next))
        {
            painter.PixelsPerUnit = next.Layer.PixelsPerUnit;
            next.Element.Rehearse(painter);
            // Painting inside the loop counts its cost towards the share.
            painter.PaintNewPictures();
        }
    }

    private void QueueAll(List<InterfaceLayer> layers)
    {
        _waiting.Clear();
        foreach (InterfaceLayer layer in layers)
        {
            foreach (Element element in layer.Owner.AllBelow<Element>(includeInactive: true))
                _waiting.Enqueue((element, layer));
        }
    }
}
