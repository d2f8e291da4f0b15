namespace Quindle.Engine.Interface;

/// <summary>The root of a tree of elements. It covers the window, scaled so that the reference size just fits inside.</summary>
public sealed class InterfaceLayer : Element
{
    public static Vector2 ReferenceSize => new(1080f, 1920f);

    /// <summary>A layer with a higher order lies in front.</summary>
    public int Order { get; init; }

    /// <summary>Its units are pixels, whatever the window's size.</summary>
    public bool Unscaled { get; init; }

    public float PixelsPerUnit { get; private set; } = 1f;

    protected override void OnEnabled()
    {
        FitWindow();
        Runtime.Interface.Add(this);
    }

    protected override void OnDisabled() => Runtime.Interface.Remove(this);

    internal override void OnPlaced()
    {
        base.OnPlaced();
        FitWindow();
    }

    internal void FitWindow()
    {
        Vector2 room = Screen.Size / ReferenceSize;
        PixelsPerUnit = Unscaled ? 1f : MathF.Min(room.X, room.Y);
        Transform.LocalScale = new Vector3(PixelsPerUnit);
        Extent = Screen.Size / PixelsPerUnit;
        Offset = Screen.Size / 2f;
    }
}
