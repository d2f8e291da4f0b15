using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quindle.Desktop.Rendering;

/// <summary>Writes pictures to files.</summary>
internal static class Png
{
    public static void Save(Texture picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Rgba[] topRowFirst = [.. picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topRowFirst.AsSpan()));
        using SKData encoded = image.Encode();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // As the save is written: a new file renamed over what stands there, so that no link is written through and no
        // pipe waited on.
        string draft = path + ".new";
        File.Delete(draft);
        using (FileStream file = new(draft, FileMode.CreateNew, FileAccess.Write))
            file.Write(encoded.AsSpan());
        File.Move(draft, path, overwrite: true);
    }
}
