namespace Driftport.Client.Core;

/// <summary>Puts the client together, in the same way for the window, the tools and the tests.</summary>
public static class GameApp
{
    public const string LoginScene = "Login";

    public static string Version { get; } = typeof(GameApp).Assembly.GetName().Version!.ToString(3);

    public static AppSettings Settings { get; private set; } = new();

    /// <summary>What the loading screen has yet to tell the player, in the server's words.</summary>
    internal static string? Notice { get; set; }

    /// <summary>Makes a host that knows the game's scripts and has no scene yet.</summary>
    public static Host CreateHost(HostOptions options)
    {
        var host = new Host(
            options with { ScriptAssemblies = [typeof(GameApp).Assembly, .. options.ScriptAssemblies] });
        EscapeKey.Answer(host.Stage);
        return host;
    }

    /// <summary>Opens the loading screen in the current host. Stepping the host does the rest.</summary>
    public static void Launch(AppSettings settings, SharedData tables, string? notice = null)
    {
        (Settings, Game.Tables, Notice) = (settings, tables, notice);
        using var scope = Frames.Enter();
        Director.Open(LoginScene);
    }
}
