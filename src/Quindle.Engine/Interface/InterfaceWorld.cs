using Quindle.Engine.Graphics;
using Quindle.Engine.Interface.Baking;
using Quindle.Engine.Platform;

namespace Quindle.Engine.Interface;

/// <summary>The running interface layers. This file draws them; InterfaceWorld.Pointers.cs hands them their input.</summary>
public sealed partial class InterfaceWorld
{
    private readonly List<InterfaceLayer> _layers = [];
    private readonly Rehearsal _rehearsal = new();
    private readonly Screen _screen;
    private Painter? _painter;

    internal InterfaceWorld(Screen screen) => _screen = screen;

    /// <summary>Lists the quads of this frame. Pictures are baked here, so a game that is never drawn bakes none.</summary>
    public DrawList Draw()
    {
        FitWindow();
        _painter ??= new Painter();
        _painter.BeginFrame(_screen.Size);
        _rehearsal.Continue(_painter, _layers, _screen.Size);
        _painter.List.Clear();
        foreach (InterfaceLayer layer in _layers)
        {
            _painter.PixelsPerUnit = layer.PixelsPerUnit;
            DrawTree(_painter, layer.Owner, Matrix3x2.Identity, Color.White, clip: null);
        }

        _painter.PaintNewPictures();
        return _painter.List;
    }

    internal void Add(InterfaceLayer layer)
    {
        _layers.Insert(_layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
        _rehearsal.StartOver();
    }

    internal void Remove(InterfaceLayer layer) => _layers.Remove(layer);

    private void FitWindow()
    {
        foreach (InterfaceLayer layer in _layers)
            layer.FitWindow();
    }

    /// <param name="press">What the buttons above this object, sinking and rising, do to the picture on the screen.</param>
    private static void DrawTree(Painter painter, SceneObject node, Matrix3x2 press, Color tint, Rect? clip)
    {
        if (node.Get<OpacityGroup>() is { } group)
            tint = tint with { A = tint.A * group.Opacity };
        if (!node.Active || tint.A <= 0f)
            return;

        if (node.Get<Button>() is { } button)
            (press, tint) = (button.Movement(painter.PixelsPerUnit) * press, tint * button.Shade);

        if (node.Get<Element>() is { Enabled: true } element)
        {
            painter.Begin(Flat.Of(node.Transform.LocalToWorld) * press, tint, clip);
            element.Draw(painter);
            if (element.ClipsChildren)
                clip = painter.ClipTo(element.Rect);
        }

        IReadOnlyList<Transform> children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            DrawTree(painter, children[i].Owner, press, tint, clip);
    }
}
