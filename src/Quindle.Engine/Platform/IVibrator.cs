namespace Quindle.Engine.Platform;

/// <summary>A phone's vibration motor. Times are milliseconds; a pattern is off and on times in turn, off first.</summary>
public interface IVibrator
{
    /// <summary>How the operating system describes itself. Android names its API level here, as in "API-33".</summary>
    string SystemDescription { get; }

    /// <summary>For API levels below 26, which know no amplitude.</summary>
    void Pulse(long milliseconds);

    /// <summary>For API levels below 26. It repeats from the index <paramref name="repeat"/>; −1 plays it once.</summary>
    void Pattern(long[] timings, int repeat);

    /// <summary>From API level 26. The amplitude is 1 to 255, or −1 for the device's own.</summary>
    void OneShot(long milliseconds, int amplitude);

    /// <summary>What <see cref="Pattern"/> became in API level 26.</summary>
    void Waveform(long[] timings, int repeat);
}
