using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Driftport.Model;

/// <summary>
/// A value of a type with every member that the wire reads filled in, down to the elements of its lists, so that
/// reading it once meets every type that a reply can hold.
/// </summary>
/// <remarks>Only its shape matters: the values are the plainest that each type has.</remarks>
internal static class WireSample
{
    // Deeper than any reply nests; a type that holds itself stops at its first repetition anyway.
    private const int DeepestLevel = 12;

    private static readonly JsonElement Plain = JsonSerializer.SerializeToElement(0);

    public static object? Of(Type type) => Of(type, [], 0);

    private static object? Of(Type type, HashSet<Type> within, int level)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return Of(underlying, within, level);
        if (type == typeof(string))
            return "a";
        if (type.IsEnum)
            return Enum.GetValues(type) is { Length: > 0 } values ? values.GetValue(0) : Activator.CreateInstance(type);
        if (type.IsPrimitive || type == typeof(decimal) || type == typeof(DateTime) || type == typeof(TimeSpan))
            return Activator.CreateInstance(type);
        if (type == typeof(JsonElement))
            return Plain;
        if (type == typeof(object) || type.IsAbstract && !type.IsInterface)
            return null;
        if (level >= DeepestLevel || !within.Add(type))
            return type.IsValueType ? Activator.CreateInstance(type) : null;

        try
        {
            return Compose(type, within, level + 1);
        }
        catch (Exception failure) when (failure is TargetInvocationException or MemberAccessException
                                            or ArgumentException or NotSupportedException)
        {
            // A member that cannot be made is left out: the reading of the rest still comes ahead.
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }
        finally
        {
            within.Remove(type);
        }
    }

    private static object? Compose(Type type, HashSet<Type> within, int level)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Of(type.GetElementType()!, within, level), 0);
            return array;
        }

        if (ArgumentsOf(type, typeof(IDictionary<,>)) is [var key, var value])
        {
            var dictionary = (IDictionary)Create(type, typeof(Dictionary<,>).MakeGenericType(key, value));
            if (Of(key, within, level) is { } sampleKey)
                dictionary[sampleKey] = Of(value, within, level);
            return dictionary;
        }

        if (ArgumentsOf(type, typeof(IEnumerable<>)) is [var element])
        {
            var list = Create(type, typeof(List<>).MakeGenericType(element));
            list.GetType().GetMethod("Add", [element])?.Invoke(list, [Of(element, within, level)]);
            return list;
        }

        return Filled(type, within, level);
    }

    // A record without a constructor of no arguments is made by its longest one, as the wire would make it.
    private static object Filled(Type type, HashSet<Type> within, int level)
    {
        var plain = type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null;
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length);
        var value = plain || constructor is null
            ? Activator.CreateInstance(type)!
            : constructor.Invoke([.. constructor.GetParameters().Select(p => Of(p.ParameterType, within, level))]);

        const BindingFlags members = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in type.GetFields(members).Where(field => !field.IsInitOnly))
            field.SetValue(value, Of(field.FieldType, within, level));
        foreach (var property in type.GetProperties(members).Where(Settable))
            property.SetValue(value, Of(property.PropertyType, within, level));
        return value;
    }

    private static bool Settable(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0;

    private static object Create(Type type, Type concrete) =>
        Activator.CreateInstance(type.IsInterface ? concrete : type)!;

    private static Type[]? ArgumentsOf(Type type, Type generic)
    {
        bool Matches(Type candidate) => candidate.IsGenericType && candidate.GetGenericTypeDefinition() == generic;
        var found = Matches(type) ? type : type.GetInterfaces().FirstOrDefault(Matches);
        return found?.GetGenericArguments();
    }
}
