/*
 * Gives interface tests a runtime, a layer and short ways to add elements and send pointer events.
 */
using Quindle.Engine.Input;
using Quindle.Engine.Interface;

namespace Quindle.Engine.Tests.Interface;

/// <summary>An empty layer in a 540 by 960 window, where a unit is half a pixel.</summary>
public abstract class InterfaceBench : IDisposable
{
    protected static readonly Vector2 Middle = new(270f, 480f);

    /// <summary>
    /// The Runtime property's initialiser runs before this body, so the layer is made while a
    /// runtime exists.
    /// </summary>
    protected InterfaceBench() => Layer = new SceneObject("Layer").Add(new InterfaceLayer());

    protected GameRuntime Runtime { get; } = new();
    protected InterfaceLayer Layer { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Add<T>(T element, Element? parent = null) where T : Element =>
        new SceneObject("Element", (parent ?? Layer).Owner).Add(element);

    protected Element Box(float side, Element? parent = null) => Add(new Element { Extent = new Vector2(side) }, parent);

    protected void Post(PointerAction action, Vector2 pixel, int id = Pointer.MouseId)
    {
        Runtime.Input.Post(action, pixel, id);
        // One tick for each event gives it a frame of its own, so the caller can check the state
        // right after it.
        Runtime.Tick(Ticking.Frame);
    }

    protected void Drag(Vector2 from, Vector2 to, PointerAction end = PointerAction.Release)
    {
        Post(PointerAction.Press, from);
        Post(PointerAction.Move, to);
        Post(end, to);
    }
}
