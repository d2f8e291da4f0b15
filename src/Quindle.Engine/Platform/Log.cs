using Microsoft.Extensions.Logging;

namespace Quindle.Engine.Platform;

/// <summary>Lines for the host's log.</summary>
public sealed class Log(ILogger logger)
{
    /// <summary>Detail for developers, which a player's console doesn't show.</summary>
    public void Debug(string message) => Write(LogLevel.Debug, message);

    public void Info(string message) => Write(LogLevel.Information, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message, Exception? error = null) => Write(LogLevel.Error, message, error);

    private void Write(LogLevel level, string message, Exception? error = null) =>
        logger.Log(level, default, message, error, static (text, _) => text);
}
