using Quindle.Engine.Platform;

namespace Quindle.Testing;

/// <summary>A phone's motor that writes down what it is asked, as in "one-shot 14 at 56".</summary>
public sealed class RecordingVibrator(string system = "Android OS 13 / API-33 (TP1A)") : IVibrator
{
    public List<string> Calls { get; } = [];
    public string SystemDescription => system;

    public void Pulse(long milliseconds) => Calls.Add($"pulse {milliseconds}");

    public void Pattern(long[] timings, int repeat) => Calls.Add($"pattern {string.Join(' ', timings)} from {repeat}");

    public void OneShot(long milliseconds, int amplitude) => Calls.Add($"one-shot {milliseconds} at {amplitude}");

    public void Waveform(long[] timings, int repeat) => Calls.Add($"waveform {string.Join(' ', timings)} from {repeat}");
}
