/*
 * Converts attribute text to the type of the member that will hold it. Parse tries the kinds of
 * type in a fixed order, calls itself for the items of a list, and leaves objects and scripts to
 * Reference, which finds them by searching outwards from the owner. The Numbers methods split and
 * check numeric text for the vector and area forms and for SceneReader, and read it by the
 * invariant culture, so a file means the same under any regional setting.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>Turns the text of an attribute into a value: spaces part numbers, commas part a list's items.</summary>
internal static class SceneValues
{
    private const string TemplatePrefix = "template:";
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>Whether values of the type name objects, which may be written further down.</summary>
    public static bool IsReference(Type type) =>
        Member.ItemType(type) is { } item
            ? IsReference(item)
            : type == typeof(SceneObject) || type.IsAssignableTo(typeof(Script));

    /// <param name="owner">The object from which references are looked for.</param>
    public static object Parse(Type type, string text, SceneObject owner)
    {
        // A nullable member is parsed as its underlying type, so a float? takes the same text as a
        // float.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Member.ItemType(type) is { } item)
            return Member.MakeList(type, Items(text).Select(part => Parse(item, part, owner)));
        if (IsReference(type))
            return Reference(type, text, owner);
        // Must come before the IConvertible test: enums pass that test too, but Convert.ChangeType
        // cannot turn text into one.
        if (type.IsEnum)
            return Enum.Parse(type, text, ignoreCase: true);
        if (type == typeof(Vector2))
            return Vector2.Create(Numbers(text, 2));
        if (type == typeof(Vector3))
            return Vector(text);
        if (type == typeof(Rect))
            return Area(text);
        if (type == typeof(Picture))
            return Current.Pictures.Get(text);
        // Covers strings, which come back unchanged, as well as booleans and the built-in number
        // types.
        if (type.IsAssignableTo(typeof(IConvertible)))
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        // Without the flag, a failure would arrive wrapped in a TargetInvocationException instead
        // of as the parser's own.
        if (type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse)
            return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!;

        // Typed keys wrap one string.
        return type.GetConstructor([typeof(string)])?.Invoke([text])
            ?? throw new FormatException($"A {type.Name} cannot be written as an attribute.");
    }

    /// <summary>
    /// Empty items are dropped, so "a, ,b" gives two items and an empty text gives none.
    /// </summary>
    public static string[] Items(string text) => text.Split(',', Tidy);

    /// <summary>Three numbers; or two, for x and z on the ground; or one for all three.</summary>
    public static Vector3 Vector(string text) => Numbers(text) switch
    {
        [var all] => new Vector3(all),
        [var x, var z] => new Vector3(x, 0, z),
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw new FormatException($"'{text}' is not one, two or three numbers."),
    };

    public static Rect Area(string text)
    {
        var numbers = Numbers(text, 4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>
    /// The var pattern always matches and only names the array, so the length alone decides: "1 2"
    /// with a count of 4 throws.
    /// </summary>
    public static float[] Numbers(string text, int count) =>
        Numbers(text) is var numbers && numbers.Length == count
            ? numbers
            : throw new FormatException($"'{text}' is not {count} number(s).");

    /// <summary>
    /// Repeated spaces are harmless, and a blank text gives an empty array, which the callers then
    /// refuse.
    /// </summary>
    private static float[] Numbers(string text) =>
        [.. text.Split(' ', Tidy).Select(part => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture))];

    private static object Reference(Type type, string text, SceneObject owner)
    {
        // A name with the prefix gets the director's prototype for the rest of the text; any other
        // is looked up in the tree around the owner.
        var target = text.StartsWith(TemplatePrefix, StringComparison.Ordinal)
            ? owner.Director.Prototype(text[TemplatePrefix.Length..])
            : Nearest(text, owner) ?? throw new FormatException($"There is no object '{text}'.");
        if (type == typeof(SceneObject))
            return target;

        // The script may sit anywhere in the target's tree, and the first match in the order of
        // GetAllInTree is taken.
        return target.GetAllInTree<Script>().Find(type.IsInstanceOfType)
            ?? throw new FormatException($"The object '{text}' has no {type.Name}.");
    }

    /// <summary>Looks below the owner first, then ever further out, so that a template finds its own parts.</summary>
    private static SceneObject? Nearest(string path, SceneObject owner)
    {
        if (path == ".")
            return owner;

        // For an owner Hand in Arm in Body, "Lamp" is sought through the tree of Hand, then of
        // Arm, then of Body, so a Lamp within Arm wins over one elsewhere in Body.
        for (var scope = owner; scope is not null; scope = scope.Parent)
        {
            // The path is tried from each object in the scope's tree, and the lazy query stops at
            // the first hit.
            if (scope.Tree().Select(item => item.Find(path)).FirstOrDefault(item => item is not null) is { } found)
                return found;
        }

        return null;
    }
}
