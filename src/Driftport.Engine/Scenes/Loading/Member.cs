/*
 * Reflects over a type's public instance fields and properties and wraps each settable one in a
 * pair of delegates. Of builds that list once per type and keeps it in a static dictionary, and
 * both Find and CopyAll work from it. CopyAll carries the state of one object over to another,
 * with Copy rebuilding arrays and lists through MakeList so that the two objects do not share
 * them.
 */
using System.Collections;
using System.Reflection;

namespace Driftport.Engine.Scenes;

/// <summary>A public field or property that content can set.</summary>
internal sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly Dictionary<Type, Member[]> ByType = [];

    /// <summary>Finds a member; case matters only where two differ in nothing else.</summary>
    public static Member Find(Type type, string name) =>
        Array.Find(Of(type), member => member.Name == name)
        ?? Array.Find(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new FormatException($"{type.Name} has no public field or property '{name}' to set.");

    /// <summary>Copies every member, putting an object's twin in its place wherever it has one.</summary>
    public static void CopyAll(object from, object to, Dictionary<object, object> twins)
    {
        foreach (var member in Of(from.GetType()))
        {
            // Without a twin, a value that is not an array or list is passed on as it is, so both
            // objects then refer to the same instance.
            var value = Copy(member.Get(from), twins);
            // An equal value skips the setter. Arrays and lists compare by reference, so a rebuilt
            // one is set even when its items are the same.
            if (!Equals(value, member.Get(to)))
                member.Set(to, value);
        }
    }

    /// <summary>The type of an array's or list's items; null for any other type.</summary>
    public static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    public static IList MakeList(Type type, IEnumerable<object?> items)
    {
        // Items arrive as a lazy sequence, so this is also where the work of making them runs.
        var values = items.ToArray();
        var array = Array.CreateInstance(ItemType(type)!, values.Length);
        // Unboxes or casts each item to the item type, and throws if one does not fit.
        Array.Copy(values, array, values.Length);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    /// <summary>
    /// The grid case must stand before the list case: an array of any rank is an IList, and
    /// MakeList would flatten a 2 by 3 grid into six items in a row.
    /// </summary>
    private static object? Copy(object? value, Dictionary<object, object> twins) => value switch
    {
        null => null,
        Array { Rank: > 1 } grid => grid.Clone(),
        IList list when ItemType(list.GetType()) is not null =>
            MakeList(list.GetType(), list.Cast<object?>().Select(item => Copy(item, twins))),
        _ => twins.GetValueOrDefault(value, value),
    };

    private static Member[] Of(Type type)
    {
        if (ByType.TryGetValue(type, out var known))
            return known;

        var fields = type.GetFields(Public)
            .Where(info => !info.IsInitOnly)
            .Select(info => new Member(info.Name, info.FieldType, info.GetValue, info.SetValue));
        var properties = type.GetProperties(Public)
            .Where(info => info is { CanRead: true, SetMethod.IsPublic: true } && info.GetIndexParameters() is [])
            .Select(info => new Member(info.Name, info.PropertyType, info.GetValue, info.SetValue));
        return ByType[type] = [.. fields, .. properties];
    }
}
