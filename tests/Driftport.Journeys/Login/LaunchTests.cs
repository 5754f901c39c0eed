namespace Driftport.Journeys.Login;

public sealed class LaunchTests
{
    [Fact]
    public void AReturningPlayerArrivesOnTheirStage()
    {
        using var game = GameDriver.Start(Saves.MidGame());

        Assert.Equal("Pass_4", game.Scene);
        Assert.Equal(["CheckAppVersion", "Login"], game.Network.Requests.Take(2).Select(request => request.Method));
    }
}
