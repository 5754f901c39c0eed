/*
 * Plays from a new save to stage 1-3 on the playthrough's own options, checks the minutes at which
 * landmarks were reached, and then opens the same folder with a server on the system clock. The
 * game is disposed before that server starts, and the folder goes last.
 */
using Driftport.LocalServer;

namespace Driftport.Journeys.Driving;

/// <summary>The start of what the play command does; the whole of it is a step of the CI script.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("driftport-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheFirstStagesKeepTheirPaceAndLeaveASaveForTheRealClock()
    {
        using (var game = GameDriver.Start(Saves.NewIn(_folder.FullName), Playthrough.Options))
        {
            var player = new Playthrough(game);
            player.Run(untilStage: "1-3");

            // The key is the first word of a landmark's name, and a word that came twice would
            // throw here.
            var minutes = player.Landmarks.ToDictionary(at => at.Name.Split(' ')[0], at => at.Total.TotalMinutes);
            Assert.InRange(minutes["1-2"], 4, 7);
            Assert.InRange(minutes[Playthrough.FirstBattle], 4, 15);
            Assert.InRange(minutes["1-3"], 12, 25);
        }

        using var server = GameServer.Start(Saves.Tables, _folder.FullName, TimeProvider.System);
        var saved = server.Read(Saves.NewIn(_folder.FullName).Preferences.GetString(LoginGame.AccountKey)).system;
        Assert.Equal("1-3", saved.PassId);
        Assert.True(saved.UpdatedAt <= DateTime.UtcNow);
    }
}
