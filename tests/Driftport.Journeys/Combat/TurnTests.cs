/*
 * Measures how long a turn of the real loop lasts for given speeds, by running an automatic fight
 * on the game clock.
 */
namespace Driftport.Journeys.Combat;

public sealed class TurnTests : IDisposable
{
    private readonly TestField _field = new();

    public void Dispose() => _field.Dispose();

    /// <summary>A unit acts 2 / speed + 1 seconds into a turn: at 1.5 s with speed 4, at 3 s with 1, at 5 s with 0.5.</summary>
    [Theory]
    [InlineData(new[] { 4.0 }, new[] { 4.0 }, 2)]
    [InlineData(new[] { 4.0, 1.0 }, new[] { 8.0 }, 3)]
    [InlineData(new[] { 8.0 }, new[] { 0.5, 4.0 }, 5)]
    public void ATurnLastsTwoSecondsOrUntilItsSlowestUnitsTurnHasCome(
        double[] heroSpeeds, double[] enemySpeeds, double seconds)
    {
        var row = 0;
        // The counter runs on across both sides, so every unit has a row to itself.
        foreach (var (player, speed) in heroSpeeds.Select(speed => (true, speed)).Concat(
            enemySpeeds.Select(speed => (false, speed))))
            _field.Add(player, unit => (unit.Speed, unit.quality) = (speed, 1), new GridCell(player ? 1 : 4, row++));
        var battle = _field.Start();

        // Timing runs from the start of turn 2 to that of turn 3, which keeps the opening of the
        // fight out of it.
        _field.Driver.Until(() => battle.Turn == 2);
        var begun = Clock.Time;
        _field.Driver.Until(() => battle.Turn == 3);

        Assert.Equal(seconds, Clock.Time - begun, 0.1);
    }
}
