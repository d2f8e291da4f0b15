using System.Diagnostics;

namespace Quindle.Testing.Processes;

/// <summary>An X server of the test's own, with a mouse and a keyboard to work.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Options = "-displayfd 1 -noreset -nolisten tcp -screen 0 1400x1100x24";

    private readonly Process _server = Process.Start(new ProcessStartInfo("Xvfb", Options) { RedirectStandardOutput = true })!;

    // The server prints its number once it is ready.
    public VirtualDisplay() => Name = $":{_server.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>Runs xdotool commands and returns what they print.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using Process tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
