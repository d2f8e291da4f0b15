/*
 * Formats each message of Information level or above as it is logged and queues the text, leaving
 * the exception to the formatter, so tests can read the lines in order.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quindle.Testing;

/// <summary>Keeps the lines that a player's console would show.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<string> _lines = [];

    /// <summary>
    /// A live view: lines logged later appear in it too.
    /// </summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(logLevel))
            _lines.Enqueue(format(state, error));
    }
}
