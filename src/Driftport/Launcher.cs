/*
 * Takes the game from its launch options to an exit code. Run opens the data folder first, because
 * the log, settings and preferences live in it, then starts the log and calls Play, which builds
 * the window, server and host and loops until the game ends. Failures that mean the game cannot
 * start become a message and CannotStart, while others go to CrashLog and become Crashed. What
 * Play holds in using declarations is disposed, last made first, before Run starts the program
 * again.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Driftport.Client.Core;
using Driftport.Client.Net;
using Driftport.Engine;
using Driftport.Engine.Sdl;
using Driftport.Engine.Services;
using Driftport.Engine.Time;
using Driftport.LocalServer;
using Driftport.Model;
using Serilog;

namespace Driftport;

/// <summary>Wires the game to this machine, runs it, and turns the way it ends into an exit code.</summary>
internal static class Launcher
{
    public static ExitCode Run(LaunchOptions options)
    {
        DataFolder data;
        try
        {
            data = new DataFolder(options.DataPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Refuse($"The data folder \"{options.DataPath}\" cannot be used: {failure.Message}");
        }

        StartLog(data);
        // Catches failures on other threads, which the catch blocks below cannot see. It is
        // registered after StartLog, so that CrashLog has a logger to write to.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => CrashLog.Write(data, (Exception)e.ExceptionObject);
        try
        {
            if (Play(data, options) == AppEnding.Restart)
                StartAgain();

            return ExitCode.Success;
        }
        catch (Exception failure) when (failure is PlatformException or SettingsException or ServerStartException
            or Model.ContentException or Engine.ContentException)
        {
            Log.Warning(failure, "The game cannot start");
            return Refuse(failure.Message);
        }
        catch (Exception failure)
        {
            CrashLog.Write(data, failure);
            return ExitCode.Crashed;
        }
        finally
        {
            Log.CloseAndFlush();
        }
    }

    private static AppEnding Play(DataFolder data, LaunchOptions options)
    {
        var settings = options.Override(SettingsFile.Load(data.Settings));

        // The tables are read while the window opens.
        var loading = Task.Run(() => SharedData.Load(ContentFolder.Path));
        using var window = new GameWindow("Driftport");
        // GetResult rethrows the loader's own exception, not an AggregateException, so the
        // ContentException filter in Run still matches.
        var tables = loading.GetAwaiter().GetResult();
        // An empty host means playing on this computer. Otherwise server is null, which using
        // accepts, and the local steps below are skipped.
        using var server = settings.Server.Host == "" ? GameServer.Start(tables, data.Root, TimeProvider.System) : null;
        using var host = GameApp.CreateHost(new HostOptions { Preferences = new PreferenceStore(data.Preferences) });
        using var speakers = new AudioDevice(host.Audio);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host.Phone.App);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host.Phone.App);
        host.Phone.Links = new WebLinks(SystemBrowser.Open);
        host.Phone.Clipboard = new SystemClipboard();
        host.Director.SceneOpened += () => LogScene(host).Forget();
        window.SetIcon(host.Pictures.Get("icons/ship"));
        Log.Information("Driftport {Version} draws with {Renderer}", GameApp.Version, window.Renderer.Name);

        if (server is not null)
        {
            settings = settings.ConnectingTo(ServerAddress.Loopback(server.Port));
            server.OpensCasino = settings.LoginMode == NetworkManager.LoginMode.赌场;
            RecoverAccount(server, host.Preferences);
        }

        var loop = new WindowLoop(window, host);
        loop.PumpEvents();
        GameApp.Launch(settings, tables, server?.Notice);
        loop.Run();
        return host.Phone.App.Ending;
    }

    /// <summary>
    /// The device forgets its local account when its preferences are damaged, or when it plays on another server.
    /// Without the id, the save beside it could never be opened again.
    /// </summary>
    private static void RecoverAccount(GameServer server, PreferenceStore preferences)
    {
        // Nothing changes while the server has no accounts or knows the stored id. Otherwise the
        // latest save wins: with accounts A and B, B updated last and C stored, B is written.
        if (server.AccountIds is [_, ..] ids && !ids.Contains(preferences.GetString(LoginGame.AccountKey)))
            preferences.Set(LoginGame.AccountKey, ids.MaxBy(id => server.Read(id).system.UpdatedAt)!);
    }

    private static async Task LogScene(Host host)
    {
        // The name is taken before the waits, as the director may have moved on by the second log
        // line.
        var name = host.Director.SceneName;
        Log.Information("Scene {Name:l}", name);
        // The pattern also matches null, so a scene without a loader does not wait here.
        await host.Frames.Until(() => host.Director.Find<SceneLoader>() is not { IsRunning: true });
        await host.Frames.NextFrame();
        Log.Information("{Name:l} has faded in", name);
    }

    /// <summary>The first signal ends the game in good order; a second one ends it even if it hangs.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, AppLifetime app) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancel = true keeps the signal from killing the process. Ending is read before Quit
            // is called, so the first signal is held back, and one that comes when an ending is
            // already set takes its default effect.
            context.Cancel = app.Ending == AppEnding.None;
            app.Quit();
        });

    /// <summary>
    /// The file is shared because StartAgain runs before this process closes its log, so two
    /// processes may write to it at once.
    /// </summary>
    private static void StartLog(DataFolder data) => Log.Logger = new LoggerConfiguration()
        .WriteTo.File(
            data.Log, rollingInterval: RollingInterval.Day, retainedFileCountLimit: 7,
            fileSizeLimitBytes: 20_000_000, rollOnFileSizeLimit: true, shared: true)
        .CreateLogger();

    private static void StartAgain()
    {
        // Started as "dotnet Driftport.dll", the process needs the assembly as its first argument again.
        var program = Environment.ProcessPath!;
        // The first element is the program's own path, not an option. It is skipped when the
        // executable is started directly, or it would arrive as a stray argument.
        var skipped = Path.GetFileNameWithoutExtension(program) == "dotnet" ? 0 : 1;
        Process.Start(program, Environment.GetCommandLineArgs().Skip(skipped)).Dispose();
    }

    private static ExitCode Refuse(string reason)
    {
        Console.Error.WriteLine($"Driftport cannot run. {reason}");
        return ExitCode.CannotStart;
    }
}
