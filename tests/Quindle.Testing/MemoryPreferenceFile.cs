using Quindle.Engine.Storage;

namespace Quindle.Testing;

/// <summary>A save without a disk: hand it to a second game to restart. Values are doubles and strings.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile
{
    public Dictionary<string, object> Saved { get; private set; } = [];

    public object this[string key]
    {
        get => Saved[key];
        set => Saved[key] = value is int whole ? (double)whole : value;
    }

    public Dictionary<string, object> Read() => new(Saved);

    public void Write(ReadOnlySpan<KeyValuePair<string, object>> snapshot) => Saved = new(snapshot.ToArray());

    public void WaitUntilWritten() { }
}
