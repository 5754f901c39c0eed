namespace Driftport.Journeys.Driving;

/// <summary>A clean run of the monkey means something only if it repeats, and notices what is wrong.</summary>
public sealed class MonkeyTests
{
    /// <summary>Its first round begins in the middle of the game.</summary>
    private const int Seed = 1;

    [Fact]
    public void ASeedRepeatsExactly()
    {
        static IReadOnlyList<string> Steps()
        {
            using var monkey = new Monkey(Seed, round: 0, new Coverage());
            monkey.Shake(taps: 60);
            return monkey.Steps;
        }

        var steps = Steps();
        Assert.Contains(steps, step => step.Contains("the client sent") && !step.Contains("Login"));
        Assert.Equal(steps, Steps());
    }

    [Fact]
    public void ItNoticesADeadEnd() => Finds("No taps lead back", _ => Game.Instance.NetworkWait());

    [Fact]
    public void ItNoticesAnImpossibleAmount() => Finds(".Num is -3", game => game.Player.items[0].Num = -3);

    private static void Finds(string complaint, Action<GameDriver> spoil)
    {
        using var monkey = new Monkey(Seed, round: 0, new Coverage());
        spoil(monkey.Driver);
        Assert.Contains(complaint, Assert.Throws<DriverException>(() => monkey.Shake(taps: 0)).Message);
    }
}
