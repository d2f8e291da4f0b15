using System.Diagnostics;

namespace Quindle.Testing.Processes;

/// <summary>The signals that <see cref="Process"/> cannot send by itself.</summary>
internal static class Signals
{
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }
}
