namespace Quindle.Engine.Platform;

/// <summary>The drawable area of the window, in pixels.</summary>
public sealed class Screen
{
    private readonly Queue<string> _captures = [];

    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public Vector2 Size => new(Width, Height);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Asks the host to save this frame as a PNG file once it is drawn. The folder is made if need be.</summary>
    public void Capture(string path) => _captures.Enqueue(path);

    /// <summary>For the host: the path of the next capture that was asked for, if any.</summary>
    public string? TakeCaptureRequest() => _captures.TryDequeue(out string? path) ? path : null;
}
