using Microsoft.Extensions.Logging;

namespace Quindle.Desktop;

/// <summary>Plain lines on the console: news on standard output, trouble on standard error.</summary>
internal sealed class ConsoleLogger : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        TextWriter console = logLevel >= LogLevel.Warning ? Console.Error : Console.Out;
        console.WriteLine(formatter(state, exception));
        if (exception?.StackTrace is { } trace)
            console.WriteLine(trace);
    }
}
