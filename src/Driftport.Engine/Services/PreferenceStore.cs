using System.Text.Json;
using Serilog;

namespace Driftport.Engine.Services;

/// <summary>Small settings that belong to this device: texts and integers by key, written on request.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, object> _values = [];
    private readonly string? _path;
    private bool _changed;

    /// <summary>Makes a store that lives in memory only.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>
    /// Opens the store kept in a file. A damaged file is set aside and the store starts empty, as it does when the
    /// file cannot be read.
    /// </summary>
    public PreferenceStore(string path)
    {
        _path = Path.GetFullPath(path);
        if (!File.Exists(_path))
            return;

        try
        {
            Read(_path);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            _values.Clear();
            File.Move(_path, _path + ".damaged", overwrite: true);
            Log.Warning(failure, "The preferences were damaged and have been moved to {Path}.damaged", _path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing shows that the file is damaged, so it stays where it is; the defaults serve meanwhile.
            _values.Clear();
            Log.Warning(failure, "The preferences could not be read from {Path}; the defaults are used", _path);
        }
    }

    public bool Contains(string key) => _values.ContainsKey(key);

    /// <summary>The text under a key, or the fallback when there is none or it is an integer.</summary>
    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The integer under a key, or the fallback when there is none or it is a text.</summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, int value) => Store(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Replaces the file in one move. A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        if (_path is null || !_changed)
            return;

        try
        {
            Write(_path + ".new");
            File.Move(_path + ".new", _path, overwrite: true);
            _changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure, "The preferences could not be saved to {Path}", _path);
        }
    }

    private void Store(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private void Read(string path)
    {
        using var file = File.OpenRead(path);
        using var document = JsonDocument.Parse(file);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value;
            _values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
        }
    }

    private void Write(string path)
    {
        using var file = File.Create(path);
        JsonSerializer.Serialize(file, _values);
        // Without this a power cut could leave the new name on a file whose bytes never reached the disk.
        file.Flush(flushToDisk: true);
    }
}
