/*
 * Starts the game as a child process with a temporary data folder, and lets a test wait for it,
 * end it and read what it left behind. Tests follow its progress by polling through WaitUntil,
 * often on the text of Log. A test ends it with AskToQuit and WaitForExit, or expects a refusal
 * through AssertRefused; Dispose kills it if it still runs and removes the folder.
 */
using System.Diagnostics;

namespace Driftport.Window.Tests;

/// <summary>The real executable, running on a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="prepare">Changes the arguments, the environment or the data folder before the start.</param>
    public GameProcess(Action<ProcessStartInfo, string>? prepare = null)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Driftport.dll");
        // The folder stays the last argument, because tests replace it through ArgumentList[^1].
        var start = new ProcessStartInfo("dotnet", [game, "--data-dir", DataFolder]) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Comes after the defaults, so that a test can override them.
        prepare?.Invoke(start, DataFolder);
        _process = Process.Start(start)!;
        // Reading starts at once, since a full pipe would block the game.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("driftport-").FullName;

    public int Id => _process.Id;

    /// <summary>
    /// Joins the logs of all runs on this folder, so counts add up over a restart.
    /// </summary>
    public string Log =>
        string.Concat(Directory.GetFiles(DataFolder, "*.log", SearchOption.AllDirectories).Select(File.ReadAllText));

    public void WaitUntil(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        // The condition is tried before the exit check, so a game that met it and then ended still
        // passes.
        while (!condition())
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended before {what}: {_errors.Result}\n{Log}");
            if (waited.Elapsed > Patience)
                Assert.Fail($"Gave up waiting until {what}.\n{Log}");

            Thread.Sleep(50);
        }
    }

    public void AskToQuit()
    {
        // SIGTERM can be handled by the game, which lets it close down and choose its exit code;
        // Kill cannot.
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {Id}"]);
        signal.WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        // Trimming drops the last line break, which would otherwise count as a second line in
        // AssertRefused.
        return (_process.ExitCode, _errors.Result.Trim());
    }

    /// <summary>The game must end at once, with one line that gives this reason.</summary>
    public void AssertRefused(string reason)
    {
        var (code, errors) = WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    public void Dispose()
    {
        _process.Kill();
        // The process must be gone before its folder is deleted.
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
