/*
 * Scans the assembly's exported types once, in static initialisers, and sorts their public static
 * methods by attribute. Operations go into a dictionary that Find searches by wire name. Hooks
 * become one delegate per attribute.
 */
using System.Reflection;

namespace Driftport.LocalServer;

/// <summary>The operations and hooks of all areas, found by their attributes.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Static initialisers run in textual order, so this must stay above the members that read it
    /// through Marked. Sorting by type name fixes the order between hooks of different types.
    /// </summary>
    private static readonly MethodInfo[] Methods =
    [
        .. typeof(Catalogue).Assembly.GetExportedTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static)),
    ];

    /// <summary>
    /// Two operations with one wire name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Operation> Operations = Marked<OperationAttribute>().ToDictionary(
        method => method.GetCustomAttribute<OperationAttribute>()!.WireName ?? method.Name,
        method => new Operation(method));

    public static Action<PlayerContext> CatchUp { get; } = Hooks<CatchUpAttribute>();
    public static Action<PlayerContext> FollowUp { get; } = Hooks<FollowUpAttribute>();

    public static Operation? Find(string wireName) => Operations.GetValueOrDefault(wireName);

    private static IEnumerable<MethodInfo> Marked<T>() where T : Attribute =>
        Methods.Where(method => method.IsDefined(typeof(T)));

    private static Action<PlayerContext> Hooks<T>() where T : Attribute
    {
        Action<PlayerContext>[] hooks = [.. Marked<T>().Select(hook => hook.CreateDelegate<Action<PlayerContext>>())];
        return context => Array.ForEach(hooks, hook => hook(context));
    }
}
