/*
 * Parse chooses a reading by the field's type and calls itself for the parts of lists and records.
 * Commas separate the elements of a list, and colons separate the fields of a record or the
 * elements of an inner list. Text that does not fit throws, mostly with a message that says what
 * was expected.
 */
using System.Globalization;

namespace Driftport.Model;

/// <summary>Turns the text of a cell into a value of its field's type.</summary>
internal static class CellParser
{
    /// <summary>Stands for an empty text, key or list.</summary>
    private const string Nothing = "-";

    public static object Parse(Type type, string text)
    {
        if (type == typeof(double))
            return Number(text);
        if (type == typeof(int))
            return int.Parse(text, CultureInfo.InvariantCulture);
        if (type == typeof(float))
            return (float)Number(text);
        if (type == typeof(bool))
            return text is "yes" or "no" ? text == "yes" : throw Expected("yes or no", text);
        // Checked first because Enum.Parse would also take a number such as "7". Names must match
        // in case.
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw Expected($"a {type.Name}", text);

        // Comes after the numbers, flags and enums, so "-" is an error for those.
        text = text == Nothing ? "" : text;
        if (type == typeof(string))
            return text;
        if (type.IsArray)
            return ParseList(type, text, ',');
        // Any other value type needs a constructor that takes one string.
        return type.IsValueType ? Activator.CreateInstance(type, text)! : ParseRecord(type, text);
    }

    /// <summary>Reads "English | Simplified | Traditional".</summary>
    public static Language_Config ParseText(string text, string id) =>
        text.Split('|', StringSplitOptions.TrimEntries) is [[_, ..] english, [_, ..] simplified, [_, ..] traditional]
            ? new Language_Config { id = id, Locales = [simplified, traditional, english] }
            : throw Expected("English | Simplified Chinese | Traditional Chinese", text);

    private static Array ParseList(Type type, string text, char separator)
    {
        var element = type.GetElementType()!;
        // Splitting an empty text would give one empty part, not an empty list.
        var parts = text.Length == 0 ? [] : text.Split(separator);
        var list = Array.CreateInstanceFromArrayType(type, parts.Length);
        // For int[][], "1:2,3:4" gives [1, 2] and [3, 4].
        for (var i = 0; i < parts.Length; i++)
            list.SetValue(element.IsArray ? ParseList(element, parts[i], ':') : Parse(element, parts[i]), i);
        return list;
    }

    private static object ParseRecord(Type type, string text)
    {
        var fields = FieldCopy.FieldsOf(type);
        var parts = text.Split(':');
        // Parts are matched to fields by position, so none may be left out. A lone "-" counts as
        // one empty part and is refused for a record of several fields.
        if (parts.Length != fields.Length)
            throw Expected(string.Join(':', fields.Select(field => field.Name)), text);

        var record = Activator.CreateInstance(type)!;
        for (var i = 0; i < fields.Length; i++)
            fields[i].SetValue(record, Parse(fields[i].FieldType, parts[i]));
        return record;
    }

    /// <summary>
    /// Takes signs, decimals and exponents, but no thousands separators. IsFinite refuses "NaN" and
    /// values too large for a double.
    /// </summary>
    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Expected("a number", text);

    /// <summary>
    /// Returns the exception without throwing it, so that callers can throw it inside a conditional
    /// expression.
    /// </summary>
    private static FormatException Expected(string what, string found) => new($"Expected {what}, found \"{found}\".");
}
