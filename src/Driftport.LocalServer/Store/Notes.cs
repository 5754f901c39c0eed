using System.Text.Json;

namespace Driftport.LocalServer;

/// <summary>What the server remembers about a player and never sends: one object of each type, by its name.</summary>
internal sealed class Notes(Dictionary<string, object> entries)
{
    public Notes()
        : this([])
    {
    }

    public static Notes Parse(byte[] json) => new(Wire.Deserialize<Dictionary<string, object>>(json) ?? []);

    public T Get<T>() where T : class, new()
    {
        var entry = entries.GetValueOrDefault(typeof(T).Name);
        var note = (entry is JsonElement stored ? stored.Deserialize<T>(Wire.Options) : entry as T) ?? new T();
        entries[typeof(T).Name] = note;
        return note;
    }

    public byte[] ToJson() => Wire.Serialize(entries);
}
