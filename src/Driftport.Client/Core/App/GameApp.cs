namespace Driftport.Client.Core;

/// <summary>Puts the client together, in the same way for the window, the tools and the tests.</summary>
public static class GameApp
{
    public const string LoginScene = "Login";

    public static string Version { get; } = typeof(GameApp).Assembly.GetName().Version!.ToString(3);

    public static AppSettings Settings { get; private set; } = new();

    /// <summary>The configuration tables, which are read on first use unless a launch has brought them.</summary>
    public static SharedData Tables
    {
        get => field ??= LoadTables();
        private set;
    }

    public static SharedData LoadTables() => SharedData.Load(ContentFolder.Path);

    /// <summary>Makes a host that knows the game's scripts and has no scene yet.</summary>
    public static Host CreateHost(HostOptions options) =>
        new(options with { ScriptAssemblies = [typeof(GameApp).Assembly, .. options.ScriptAssemblies] });

    /// <summary>Opens the loading screen in the current host. Stepping the host does the rest.</summary>
    public static void Launch(AppSettings settings, SharedData tables)
    {
        (Settings, Tables) = (settings, tables);
        using var scope = Frames.Enter();
        Director.Open(LoginScene);
    }
}
