using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Driftport.Client.Core;
using Driftport.Engine.Services;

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

    /// <summary>Reads the file, in which a missing entry takes its default. The file itself is left as it is.</summary>
    /// <exception cref="SettingsException">The file cannot be read, or has a mistake.</exception>
    public static AppSettings Load(string path)
    {
        try
        {
            if (!File.Exists(path))
                WriteDefaults(path);

            var settings = JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), Format)
                ?? throw new JsonException("It holds null in place of the settings.");
            return Checked(settings);
        }
        catch (JsonException failure)
        {
            throw new SettingsException($"Mend or delete {path}: {Describe(failure)}", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"Mend or delete {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Says which entry is wrong in the words of the file, not of the code that reads it.</summary>
    private static string Describe(JsonException failure)
    {
        if (failure.Path is not ['$', '.', .. var entry])
            return failure.Message;

        var (name, key) = entry.Split('.') is [var first, var second, ..] ? (first, second) : (entry, null);
        var line = $"on line {failure.LineNumber + 1}";
        var type = typeof(AppSettings).GetProperty(name)?.PropertyType;
        if (type is null)
            return $"{name} {line} is not a setting; they are {Names(WrittenNames())}.";
        if (type.IsEnum)
            return $"{name} {line} must be {Names(Enum.GetNames(type))}.";
        if (type.GetGenericArguments() is [{ IsEnum: true } keys, _] && key is not null && !Enum.IsDefined(keys, key))
            return $"{name}.{key} {line} is not a {keys.Name}; they are {Names(Enum.GetNames(keys))}.";

        return $"{entry} {line} has a value of the wrong kind.";
    }

    /// <exception cref="JsonException">An entry has a value that the game cannot use.</exception>
    private static AppSettings Checked(AppSettings settings)
    {
        foreach (var (target, server) in settings.Servers)
        {
            if (server is not { Port: > 0 and <= IPEndPoint.MaxPort }
                || (server.Host != "" && Uri.CheckHostName(server.Host) == UriHostNameType.Unknown))
            {
                throw new JsonException(
                    $"Servers.{target} needs a host, empty for this computer, and a port, 1 to {IPEndPoint.MaxPort}.");
            }
        }

        if (!settings.Servers.ContainsKey(settings.BuildTarget))
            throw new JsonException($"Servers has no entry for the BuildTarget {settings.BuildTarget}.");

        foreach (var (name, link) in new[] { (nameof(settings.AppStorePage), settings.AppStorePage),
                     (nameof(settings.GameServiceStorePage), settings.GameServiceStorePage) })
        {
            if (link != "" && !WebLinks.IsWebAddress(link, out _))
                throw new JsonException($"{name} must be an http or https address, or empty.");
        }

        // A placement that the file leaves out keeps its own unit.
        var units = new AppSettings().AdUnits;
        foreach (var (placement, unit) in settings.AdUnits)
        {
            if (!units.ContainsKey(placement))
                throw new JsonException($"AdUnits.{placement} is not a placement; they are {Names(units.Keys)}.");
            if (string.IsNullOrWhiteSpace(unit))
                throw new JsonException($"AdUnits.{placement} has no unit id.");

            units[placement] = unit;
        }

        return settings with { AdUnits = units };
    }

    private static IEnumerable<string> WrittenNames() =>
        from property in typeof(AppSettings).GetProperties()
        where property.CanWrite && property.GetCustomAttributes(typeof(JsonIgnoreAttribute), false) is []
        select property.Name;

    private static string Names(IEnumerable<string> names) => names.ToList() is [.. var most, var last]
        ? most is [] ? last : $"{string.Join(", ", most)} or {last}"
        : "";

    private static void WriteDefaults(string path)
    {
        var draft = path + ".new";
        File.WriteAllText(draft, JsonSerializer.Serialize(new AppSettings(), Format));
        File.Move(draft, path, overwrite: true);
    }
}
