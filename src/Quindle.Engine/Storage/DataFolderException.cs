namespace Quindle.Engine.Storage;

/// <summary>The data folder can't be used. The message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
