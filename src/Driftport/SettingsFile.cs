using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Driftport.Client.Core;

namespace Driftport;

/// <summary>The settings as a file that people edit. The first start writes it, with every default.</summary>
internal static class SettingsFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="SettingsException">The file cannot be read, or has a mistake.</exception>
    public static AppSettings Load(string path)
    {
        try
        {
            if (!File.Exists(path))
                WriteDefaults(path);

            var settings = JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), Format);
            return settings?.Servers.GetValueOrDefault(settings.BuildTarget) is { Port: > 0 and <= IPEndPoint.MaxPort }
                ? settings
                : throw new JsonException("The chosen build target has no server with a valid port.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"Mend or delete {path}: {failure.Message}", failure);
        }
    }

    private static void WriteDefaults(string path)
    {
        var draft = path + ".new";
        File.WriteAllText(draft, JsonSerializer.Serialize(new AppSettings(), Format));
        File.Move(draft, path, overwrite: true);
    }
}
