namespace Quindle.Desktop.Tests;

/// <summary>
/// The tests that start SDL in the test's own process. SDL keeps one state for the whole process, and starting or stopping
/// its parts on two threads at once can bring the process down, so these take turns.
/// </summary>
[CollectionDefinition(Name)]
public sealed class InProcessSdl
{
    public const string Name = "SDL in the test's process";
}
