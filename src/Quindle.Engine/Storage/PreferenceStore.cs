using System.Runtime.InteropServices;

namespace Quindle.Engine.Storage;

/// <summary>The game's saved numbers and texts. A value of the wrong type reads as the default.</summary>
public sealed class PreferenceStore(IPreferenceFile? file = null)
{
    private readonly Dictionary<string, object> _values = file?.Read() ?? [];
    private readonly List<KeyValuePair<string, object>> _snapshot = [];
    private bool _flushRequested;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is double number && (int)number == number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        _values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => _values[key] = (double)value;

    public void SetFloat(string key, float value) => _values[key] = (double)value;

    public void SetString(string key, string value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    /// <summary>Saves at the end of this frame, so that records changed together reach the disk together.</summary>
    public void Flush() => _flushRequested = true;

    internal void EndFrame()
    {
        if (!_flushRequested)
            return;

        _flushRequested = false;
        _snapshot.Clear();
        _snapshot.AddRange(_values);
        file?.Write(CollectionsMarshal.AsSpan(_snapshot));
    }

    internal void SaveAndWait()
    {
        Flush();
        EndFrame();
        file?.WaitUntilWritten();
    }
}
