namespace Quindle.Engine.Storage;

/// <summary>Where a <see cref="PreferenceStore"/> is kept between runs. Values are doubles and strings.</summary>
public interface IPreferenceFile
{
    Dictionary<string, object> Read();

    /// <summary>Copies the snapshot and writes it without holding up the caller.</summary>
    void Write(ReadOnlySpan<KeyValuePair<string, object>> snapshot);

    void WaitUntilWritten();
}
