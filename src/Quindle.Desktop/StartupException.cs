namespace Quindle.Desktop;

/// <summary>A reason that the game cannot start, worded as one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
