/*
 * Checks the driver itself: that it refuses a tap the player could not make, turns a logged error
 * into a failure, clears static state on a restart, passes server edits on to the client and keeps
 * the timing of quick presses. Each test starts its own game and disposes it, as the driver works
 * on global state such as Game.Instance.
 */
namespace Driftport.Journeys.Driving;

/// <summary>What every other journey relies on.</summary>
public sealed class DriverTests
{
    [Fact]
    public void ATapOnACoveredWidgetFailsAndNamesTheCover()
    {
        using var game = GameDriver.Start(Saves.New());
        var skip = game.Screen<UI_Panel_BeginScene>().m_Btn_Skip;
        // This puts the server panel over the whole screen, so the skip button is still there but
        // out of reach.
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
        // The record is fetched before the edit and read after it, so the push has to change this
        // very object and not put a new one in its place.
        var diamonds = game.Player.items.Single(item => item.ID == ItemIds.Diamond);
        var before = diamonds.Num;

        game.Edit(context => context.Grant(ItemIds.Diamond, 7));

        Assert.Equal(before + 7, diamonds.Num);
    }

    /// <summary>A hurried hand's gaps are shorter than two frames, and a beat's fall between them.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.2f)]
    [InlineData(0.35f)]
    public void TheSecondPressOfADoubleTapAndEachOfABeatComeTheGapAfterTheOneBefore(float gap)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var presses = new List<double>();
        Inputs.Received += input =>
        {
            if (input.Kind == InputKind.Press)
                presses.Add(Clock.RealTime);
        };
        var outside = new Vector2(Screen.Size.X / 2, 4);

        game.DoubleTapAt(outside, gap);
        game.BeatAt(outside, gap);
        game.BeatAt(outside, gap);

        // The double tap gives two presses and each beat one more, which leaves three gaps to
        // compare.
        Assert.Equal(4, presses.Count);
        Assert.All(presses.Zip(presses.Skip(1), (first, next) => next - first), each => Assert.Equal(gap, each, 0.001));
    }
}
