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
