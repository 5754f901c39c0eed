using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Driftport.Model;

/// <summary>The JSON in which client and server talk.</summary>
public static class Wire
{
    /// <summary>Compact, by public field, text as raw UTF-8, whole doubles as "5.0", times in UTC.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static byte[] Serialize<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static T? Deserialize<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>A deep copy, as the other end would receive it.</summary>
    public static T Clone<T>(T value) where T : notnull => Deserialize<T>(Serialize(value))!;

    /// <summary>
    /// Writes and reads a type once with every member filled, so that its first real reading finds the serializer's
    /// description of it, and of every type that it holds, made and compiled. Safe on any thread.
    /// </summary>
    /// <returns>The sample that went over the wire, as it came back.</returns>
    public static object? Prepare(Type type) =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(WireSample.Of(type), type, Options), type, Options);

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = new RawTextEncoder(),
            Converters = { new DoubleConverter(), new UtcTimeConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.MakeReadOnly();
        return options;
    }
}
