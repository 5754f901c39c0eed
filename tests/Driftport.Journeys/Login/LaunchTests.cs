namespace Driftport.Journeys.Login;

public sealed class LaunchTests
{
    [Fact]
    public void Speed()
    {
        foreach (var save in new[] { Saves.New, Saves.New, Saves.MidGame, Saves.Late, Saves.MidGame })
        {
            var w = System.Diagnostics.Stopwatch.StartNew();
            using var game = GameDriver.Start(save(), new() { Scene = File.Exists(ContentFolder.PathOf("scenes/Pass_4.xml")) ? null : "BeginScene" });
            File.AppendAllText("/tmp/link/speed", $"{w.ElapsedMilliseconds} {game.Scene} {game.Player.btnLimits.Count(b => !b.Open)} {game.Player.troops[0].power}");
            game.Wait(5);
            game.Restart();
            File.AppendAllText("/tmp/link/speed", $" {w.ElapsedMilliseconds}\n");
        }
    }
}
