namespace Quindle.Engine.Platform;

/// <summary>The drawable area of the window, in pixels.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public Vector2 Size => new(Width, Height);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
