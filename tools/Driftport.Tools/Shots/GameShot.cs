using Driftport.Driver;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>A picture of the real game, started from a save and played up to the sight.</summary>
internal sealed record GameShot(string Name, Func<SavedGame> Save, Action<GameDriver> Play) : IShot
{
    public DriverOptions Options { get; init; } = new();

    public void Take(string path, string language)
    {
        // An error fails the tool in the end, but the picture may well show what went wrong.
        var options = Options with { Language = Enum.Parse<Locale>(language), StopsOnErrors = false };
        using var game = GameDriver.Start(Save(), options);
        Play(game);
        game.Snapshot(path);
    }
}
