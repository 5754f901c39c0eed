/*
 * Indexes concrete script classes that have a public parameterless constructor, which SceneReader
 * needs to create them.
 */
using System.Reflection;

namespace Driftport.Engine.Scenes;

/// <summary>Finds script classes by their plain names; the game's hide the engine's.</summary>
internal sealed class ScriptCatalogue(IReadOnlyList<Assembly> assemblies)
{
    private ILookup<string, Type>? _byName;

    public Type Find(string name)
    {
        // Built on the first call and then kept. The engine's assembly goes last and a lookup
        // preserves order, so Find meets a game's class first.
        _byName ??= assemblies.Append(typeof(Script).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Script)) && type.GetConstructor([]) is not null && !type.IsAbstract)
            .ToLookup(type => type.Name);
        return _byName[name].FirstOrDefault() ?? throw new FormatException($"There is no script class '{name}'.");
    }
}
