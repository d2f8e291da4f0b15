namespace Quindle.Engine.Storage;

/// <summary>A file that is no save, whatever it holds. The message says why, for the log.</summary>
internal sealed class UnfitFileException(string reason) : IOException(reason);
