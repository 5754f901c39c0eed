using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Driftport.Driver;

/// <summary>Puts the client's static state back to how a new process has it.</summary>
/// <remarks>The fields are found by reflection, so a new one cannot be forgotten.</remarks>
public static class ClientStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Client = typeof(GameApp).Assembly;
    private static List<Action>? _restorers;

    /// <summary>The first call notes the state, so it must come before any game has run.</summary>
    public static void Reset()
    {
        _restorers ??= [.. StaticFields().SelectMany(field => RestorersOf(field, null))];
        foreach (var restore in _restorers)
            restore();
    }

    private static IEnumerable<FieldInfo> StaticFields() =>
        from type in Client.GetTypes().Append(typeof(Language_Config))
        where !type.ContainsGenericParameters && !IsCompilers(type)
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral
        select field;

    private static bool IsCompilers(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsCompilers(type.DeclaringType));

    /// <summary>Restores the field, and within its value an empty collection or an object of the client's.</summary>
    private static IEnumerable<Action> RestorersOf(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(owner, value);

        if (value is IEnumerable items && value.GetType().GetMethod("Clear", []) is { } clear)
        {
            if (!items.Cast<object>().Any())
                yield return () => clear.Invoke(value, null);
        }
        else if (owner is null && value?.GetType() is { IsClass: true } type && type.Assembly == Client)
        {
            var inner = type.GetFields(Declared | BindingFlags.Instance);
            foreach (var restore in inner.SelectMany(member => RestorersOf(member, value)))
                yield return restore;
        }
    }
}
