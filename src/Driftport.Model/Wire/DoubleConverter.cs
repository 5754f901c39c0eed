/*
 * Reads and writes JSON doubles, refusing NaN and the infinities with a JsonException in both
 * directions, as JSON has no number for them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Driftport.Model;

/// <summary>Writes a whole double with one fractional digit, so that it stays a double for any reader.</summary>
internal sealed class DoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = reader.GetDouble();
        return double.IsFinite(value) ? value : throw new JsonException("The number is too large.");
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        if (!double.IsFinite(value))
            throw new JsonException($"{value} cannot be written as JSON.");

        var text = value.ToString("R", CultureInfo.InvariantCulture);
        // The fraction goes in front of any exponent: 5 becomes "5.0" and 1E+20 becomes "1.0E+20",
        // while 2.5 has its point already and stays.
        if (!text.Contains('.'))
            text = text.Insert(text.IndexOf('E') is >= 0 and var exponent ? exponent : text.Length, ".0");
        writer.WriteRawValue(text, skipInputValidation: true);
    }
}
