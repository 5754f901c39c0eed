using System.Net;
using System.Text;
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
        var text = "";
        try
        {
            if (!File.Exists(path))
                WriteDefaults(path);

            text = File.ReadAllText(path);
            var settings = JsonSerializer.Deserialize<AppSettings>(text, Format)
                ?? throw new JsonException("It holds null in place of the settings.");
            return Checked(settings);
        }
        catch (JsonException failure)
        {
            throw new SettingsException($"Mend or delete {path}: {Describe(failure, text)}", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"Mend or delete {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Says which entry is wrong in the words of the file, not of the code that reads it.</summary>
    private static string Describe(JsonException failure, string text)
    {
        if (failure is { InnerException: JsonException syntax, LineNumber: { } row, BytePositionInLine: { } bytes })
            return $"line {row + 1}, column {Column(text, (int)row, (int)bytes)}: {Reason(syntax)}";
        if (failure.Path is not ['$', '.', .. var entry])
            return failure.Message;

        var parts = entry.Split('.');
        var (name, key, field) = (parts[0], parts.ElementAtOrDefault(1), parts.ElementAtOrDefault(2));
        var line = $"on line {failure.LineNumber + 1}";
        var type = typeof(AppSettings).GetProperty(name)?.PropertyType;
        if (type is null)
            return $"{name} {line} is not a setting; they are {Names(WrittenNames(typeof(AppSettings)))}.";
        if (type.IsEnum)
            return $"{name} {line} must be {Names(Enum.GetNames(type))}.";
        if (type.GetGenericArguments() is [{ IsEnum: true } keys, var entries] && key is not null)
        {
            if (!Enum.IsDefined(keys, key))
                return $"{name}.{key} {line} is not a {keys.Name}; they are {Names(Enum.GetNames(keys))}.";
            if (field is not null && entries.GetProperty(field) is null)
                return $"{entry} {line} is not a setting; they are {Names(WrittenNames(entries))}.";

            // An entry that lacks a member, or is no entry at all.
            if (field is null && entries == typeof(ServerAddress))
                return NeedsAServer($"{entry} {line}");
        }

        return $"{entry} {line} has a value of the wrong kind.";
    }

    /// <summary>The column as an editor counts it, from 1, where the reader counts the bytes before it from 0.</summary>
    private static int Column(string text, int row, int bytes)
    {
        var line = Encoding.UTF8.GetBytes(text.Split('\n').ElementAtOrDefault(row) ?? "");
        return Encoding.UTF8.GetCharCount(line, 0, Math.Min(bytes, line.Length)) + 1;
    }

    /// <summary>The reader's own words, without the place that it gives counted from 0.</summary>
    private static string Reason(JsonException syntax) =>
        syntax.Message.Split(" LineNumber: ")[0];

    /// <exception cref="JsonException">An entry has a value that the game cannot use.</exception>
    private static AppSettings Checked(AppSettings settings)
    {
        foreach (var (target, server) in settings.Servers)
        {
            if (server is not { Port: > 0 and <= IPEndPoint.MaxPort }
                || (server.Host != "" && Uri.CheckHostName(server.Host) == UriHostNameType.Unknown))
            {
                throw new JsonException(NeedsAServer($"Servers.{target}"));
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

    private static string NeedsAServer(string entry) =>
        $"{entry} needs a host, empty for this computer, and a port, 1 to {IPEndPoint.MaxPort}.";

    private static IEnumerable<string> WrittenNames(Type settings) =>
        from property in settings.GetProperties()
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
