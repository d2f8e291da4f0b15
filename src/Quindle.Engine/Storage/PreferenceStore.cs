using System.Runtime.InteropServices;
using System.Text.Json.Serialization.Metadata;
using Quindle.Engine.Platform;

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

    /// <summary>
    /// The record saved as JSON text under the key, or null when there is none. One that is there and can't be read is
    /// moved under a key of its own, so that saving over it loses nothing and the save grows no larger, and the log says so.
    /// </summary>
    public T? GetRecord<T>(string key, JsonTypeInfo<T> form, Log log) where T : class
    {
        if (!_values.TryGetValue(key, out object? saved))
            return null;
        if (saved is string text && Json.Read(text, form) is { } record)
            return record;

        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}").First(name => !Has(name));
        _values.Remove(key);
        _values[aside] = saved;
        log.Warning($"[Preferences] The record under {key} could not be read; it is kept under {aside}.");
        return null;
    }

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
