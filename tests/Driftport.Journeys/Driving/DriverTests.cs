namespace Driftport.Journeys.Driving;

/// <summary>What every other journey relies on.</summary>
public sealed class DriverTests
{
    [Fact]
    public void ATapOnACoveredWidgetFailsAndNamesTheCover()
    {
        using var game = GameDriver.Start(Saves.New());
        var skip = game.Screen<UI_Panel_BeginScene>().m_Btn_Skip;
        Game.Instance.NetworkWait();

        var failure = Assert.Throws<DriverException>(() => game.Tap(skip));

        Assert.Matches("Btn_Skip: .*Panel_Server.* covers it", failure.Message);
    }

    [Fact]
    public void ALoggedErrorFailsTheNextStep()
    {
        using var game = GameDriver.Start(Saves.New());
        Serilog.Log.Error("Engine room flooded");

        Assert.Contains("Engine room flooded", Assert.Throws<DriverException>(game.Step).Message);
    }

    [Fact]
    public void StaticsDoNotSurviveARestart()
    {
        using var game = GameDriver.Start(Saves.New());
        Pass._playFrontDialog = true;

        game.Restart();

        Assert.False(Pass._playFrontDialog);
    }

    [Fact]
    public void APushReachesTheRecordsThatTheHubHolds()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var diamonds = game.Player.items.Single(item => item.ID == ItemIds.Diamond);
        var before = diamonds.Num;

        game.Edit(context => context.Grant(ItemIds.Diamond, 7));

        Assert.Equal(before + 7, diamonds.Num);
    }
}
