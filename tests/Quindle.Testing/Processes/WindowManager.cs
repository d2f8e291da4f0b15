using System.Diagnostics;

namespace Quindle.Testing.Processes;

/// <summary>A window manager on a display, as on a desktop: windows get frames and focus, and clicks pass through it.</summary>
public sealed class WindowManager : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _manager;

    public WindowManager(VirtualDisplay display)
    {
        var start = new ProcessStartInfo("openbox") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        _manager = Process.Start(start)!;
        _ = _manager.StandardError.ReadToEndAsync();
        _ = _manager.StandardOutput.ReadToEndAsync();

        // Only a window manager counts the desktops.
        for (var waited = Stopwatch.StartNew(); !int.TryParse(display.Do("get_num_desktops"), out _); Thread.Sleep(100))
        {
            if (_manager.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException("The window manager did not start.");
        }
    }

    public void Dispose()
    {
        _manager.Kill();
        _manager.WaitForExit();
        _manager.Dispose();
    }
}
