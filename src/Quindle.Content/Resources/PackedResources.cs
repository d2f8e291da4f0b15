namespace Quindle.Content.Resources;

/// <summary>The JSON files of this folder, which the build packs into the game.</summary>
public static class PackedResources
{
    /// <summary>By file name without the extension; null when there is none.</summary>
    public static string? Text(string name)
    {
        if (typeof(PackedResources).Assembly.GetManifestResourceStream($"{name}.json") is not { } stream)
            return null;

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
