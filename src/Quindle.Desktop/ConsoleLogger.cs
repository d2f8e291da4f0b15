using System.Collections.Concurrent;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Quindle.Desktop;

/// <summary>
/// Plain lines on the console: news on standard output, trouble on standard error. They are written by a thread of their
/// own, so that a console that is slow, full or closed costs lines, never frames nor the quit.
/// </summary>
internal sealed class ConsoleLogger : ILogger, IDisposable
{
    /// <summary>Lines held for a console that doesn't take them; past this many, new lines are dropped.</summary>
    private const int MostWaiting = 1000;

    /// <summary>How long the quit waits for the last lines to be taken.</summary>
    private static readonly TimeSpan LastLinesPatience = TimeSpan.FromSeconds(2);

    private readonly BlockingCollection<(bool Trouble, string Text)> _waiting = new(MostWaiting);
    private readonly Stream? _news;
    private readonly Stream? _trouble;
    private readonly Thread _writer;
    private int _dropped;

    public ConsoleLogger()
        : this(Opened(Console.OpenStandardOutput), Opened(Console.OpenStandardError))
    {
    }

    /// <param name="news">Null where there is nowhere to write.</param>
    public ConsoleLogger(Stream? news, Stream? trouble)
    {
        (_news, _trouble) = (news, trouble);
        _writer = new Thread(WriteAll) { IsBackground = true, Name = "Console" };
        _writer.Start();
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        string text = formatter(state, exception);
        if (exception?.StackTrace is { } trace)
            text += Environment.NewLine + trace;
        Say(logLevel >= LogLevel.Warning, text);
    }

    /// <summary>Waits a while for the lines still waiting, and no longer.</summary>
    public void Dispose()
    {
        _waiting.CompleteAdding();
        _writer.Join(LastLinesPatience);
    }

    private void Say(bool trouble, string text)
    {
        try
        {
            if (!_waiting.TryAdd((trouble, text)))
                Interlocked.Increment(ref _dropped);
        }
        catch (InvalidOperationException)
        {
            // A line after the quit began goes the way of a dropped one.
            Interlocked.Increment(ref _dropped);
        }
    }

    private void WriteAll()
    {
        foreach ((bool trouble, string text) in _waiting.GetConsumingEnumerable())
        {
            if (Interlocked.Exchange(ref _dropped, 0) is var dropped and > 0)
                Write(_trouble, $"{dropped} lines of the log were dropped: the console did not take them.");
            Write(trouble ? _trouble : _news, text);
        }
    }

    // A closed console throws at each line: the line is lost, and the next one is tried all the same.
    private static void Write(Stream? console, string text)
    {
        if (console is null)
            return;

        try
        {
            console.Write(Encoding.UTF8.GetBytes(text + Environment.NewLine));
            console.Flush();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException
            or NotSupportedException)
        {
        }
    }

    private static Stream? Opened(Func<Stream> open)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
