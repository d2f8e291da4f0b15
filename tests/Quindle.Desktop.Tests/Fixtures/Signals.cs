using System.Diagnostics;

namespace Quindle.Desktop.Tests.Fixtures;

/// <summary>The signals that <see cref="Process"/> cannot send by itself.</summary>
internal static class Signals
{
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }
}
