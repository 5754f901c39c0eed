using System.Collections.Concurrent;
using System.Reflection;

namespace Driftport.Model;

/// <summary>The one field-by-field copy that serves every row and record.</summary>
public static class FieldCopy
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <summary>Copies every field into the target and returns it. Arrays and nested records are shared.</summary>
    public static T CopyTo<T>(this T source, T target) where T : class, IRecord
    {
        foreach (var field in FieldsOf(typeof(T)))
            field.SetValue(target, field.GetValue(source));
        return target;
    }

    /// <summary>A shallow copy.</summary>
    public static T Copy<T>(this T source) where T : class, IRecord, new() => source.CopyTo(new T());

    internal static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetOrAdd(type, static type => type.GetFields(BindingFlags.Public | BindingFlags.Instance));
}
