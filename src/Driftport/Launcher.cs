using System.Diagnostics;
using System.Runtime.InteropServices;
using Driftport.Engine;
using Driftport.Engine.Sdl;
using Driftport.Engine.Services;
using Serilog;

namespace Driftport;

/// <summary>Wires the game to this machine, runs it, and turns the way it ends into an exit code.</summary>
internal static class Launcher
{
    public static string Version { get; } = typeof(Launcher).Assembly.GetName().Version!.ToString(3);

    public static ExitCode Run(string dataPath)
    {
        DataFolder data;
        try
        {
            data = new DataFolder(dataPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Refuse($"The data folder \"{dataPath}\" cannot be used: {failure.Message}");
        }

        StartLog(data);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => CrashLog.Write(data, (Exception)e.ExceptionObject);
        try
        {
            if (Play(data) == AppEnding.Restart)
                StartAgain();

            return ExitCode.Success;
        }
        catch (PlatformException failure)
        {
            Log.Error(failure, "This machine cannot run the game");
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

    private static AppEnding Play(DataFolder data)
    {
        using var window = new GameWindow("Driftport");
        using var host = new Host(new HostOptions
        {
            Preferences = new PreferenceStore(data.Preferences),
            ScriptAssemblies = [typeof(Client.Scenes.LoadingScreen).Assembly],
        });
        using var speakers = new AudioDevice(host.Audio);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host.Phone.App);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host.Phone.App);
        host.Phone.Links = new WebLinks(SystemBrowser.Open);
        window.SetIcon("icons/ship");
        Log.Information("Driftport {Version} draws with {Renderer}", Version, window.Renderer.Name);

        var loop = new WindowLoop(window, host);
        loop.PumpEvents();
        using (host.Frames.Enter())
            host.Director.Open("Loading");

        loop.Run();
        return host.Phone.App.Ending;
    }

    /// <summary>The first signal ends the game in good order; a second one ends it even if it hangs.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, AppLifetime app) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = app.Ending == AppEnding.None;
            app.Quit();
        });

    private static void StartLog(DataFolder data) => Log.Logger = new LoggerConfiguration()
        .WriteTo.File(
            data.Log, rollingInterval: RollingInterval.Day, retainedFileCountLimit: 7,
            fileSizeLimitBytes: 20_000_000, rollOnFileSizeLimit: true, shared: true)
        .CreateLogger();

    private static void StartAgain()
    {
        // Started as "dotnet Driftport.dll", the process needs the assembly as its first argument again.
        var program = Environment.ProcessPath!;
        var skipped = Path.GetFileNameWithoutExtension(program) == "dotnet" ? 0 : 1;
        Process.Start(program, Environment.GetCommandLineArgs().Skip(skipped)).Dispose();
    }

    private static ExitCode Refuse(string reason)
    {
        Console.Error.WriteLine($"Driftport cannot run. {reason}");
        return ExitCode.CannotStart;
    }
}
