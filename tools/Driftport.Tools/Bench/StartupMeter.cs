using System.Diagnostics;
using Driftport.Driver;
using Driftport.LocalServer;

namespace Driftport.Tools.Bench;

/// <summary>Launches the real executable for a returning player, and follows its log.</summary>
internal static class StartupMeter
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Long enough for the base to have shown its effects and begun its music.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(3);

    /// <summary>The time until the base has been drawn and has faded in, and what is resident a little later.</summary>
    public static (double Milliseconds, double Megabytes) Measure()
    {
        var folder = Directory.CreateTempSubdirectory("driftport-bench-");
        try
        {
            using (var server = GameServer.Start(Saves.Tables, folder.FullName, TimeProvider.System))
                BusiestBase.Save().WriteTo(server);

            return Launch(folder);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (double, double) Launch(DirectoryInfo folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Driftport.dll");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data-dir", folder.FullName]);
        try
        {
            while (!folder.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(TellsOfTheBase))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not reach its base.");
                Thread.Sleep(5);
            }

            var elapsed = watch.Elapsed;
            Thread.Sleep(Stay);
            game.Refresh();
            return (elapsed.TotalMilliseconds, game.WorkingSet64 / (1024.0 * 1024));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool TellsOfTheBase(FileInfo log)
    {
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains($"{BusiestBase.Scene} has faded in");
    }
}
