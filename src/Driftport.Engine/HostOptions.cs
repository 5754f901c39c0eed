using System.Reflection;
using Driftport.Engine.Services;

namespace Driftport.Engine;

/// <summary>How a <see cref="Host"/> is set up; the defaults touch no device and write no file.</summary>
public sealed record HostOptions
{
    /// <summary>Where the script classes that scenes name are found, besides the engine itself.</summary>
    public IReadOnlyList<Assembly> ScriptAssemblies { get; init; } = [];

    public PreferenceStore Preferences { get; init; } = new();

    public Random Dice { get; init; } = Random.Shared;

    /// <summary>The folder that holds <c>scenes/</c> and <c>templates/</c>.</summary>
    public string SceneRoot { get; init; } = ContentFolder.Path;

    /// <summary>The folder that holds <c>ui/</c> and <c>text/ui/</c>.</summary>
    public string UiFolder { get; init; } = ContentFolder.Path;
}
