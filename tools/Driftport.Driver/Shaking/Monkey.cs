namespace Driftport.Driver;

/// <summary>Plays one round at random, through mishaps, and throws at the first fault that it meets.</summary>
/// <remarks>A round depends on nothing but its seed and its number, so it can be repeated by itself.</remarks>
public sealed partial class Monkey : IDisposable
{
    public const int TapsInRound = 500;

    private const int TapsBetweenDrawings = 150;

    private readonly List<string> _steps = [];
    private readonly Coverage _coverage;
    private readonly Random _dice;
    private readonly Curiosity _curiosity;
    private readonly Outset _outset;
    private Sight _sight = null!;
    private int _requestsSeen;

    public Monkey(int seed, int round, Coverage coverage)
    {
        _coverage = coverage;
        _dice = new Random(unchecked(seed * 100_003 + round));
        _outset = Outset.All[(int)((uint)(seed + round) % Outset.All.Count)];
        _curiosity = new Curiosity(_dice, _outset.Errand);
        var options = new DriverOptions
        {
            Seed = _dice.Next(),
            Language = _dice.OneOf(Enum.GetValues<Locale>()),
            Settings = new() { Opening = _dice.OneOf(Enum.GetValues<OpeningForm>()) },
        };
        Note($"begin with {_outset.Name}, in {options.Language}");
        Driver = GameDriver.Start(_outset.Save(_dice), options);
    }

    public GameDriver Driver { get; }

    /// <summary>All that has been done so far.</summary>
    public IReadOnlyList<string> Steps => _steps;

    /// <summary>Taps so many times, and then proves that there is still a way back to the base.</summary>
    /// <exception cref="DriverException">An error was logged, an amount is impossible, or no tap leads on.</exception>
    public void Shake(int taps)
    {
        if (_outset.Scene is { } scene)
        {
            SceneLoader.LoadScene(scene()).Forget();
            Driver.Settle();
        }

        Resize();
        Look();
        for (var tap = 0; tap < taps; tap++)
        {
            _coverage.Places.Add(_sight.Place);
            Meddle();
            Gesture();
            Pause();
            if (_dice.OneIn(TapsBetweenDrawings))
                Current.Host.Draw();

            Look();
            RequireWayOn();
        }

        RequireWayHome();
        Amounts.Check(Driver.Stored);
    }

    public void Dispose() => Driver.Dispose();

    private void Note(string step) => _steps.Add(step);

    /// <summary>Mostly too short for an entrance or a fade to end; now and then long enough for a fight to.</summary>
    private void Pause()
    {
        var seconds = _dice.Next(100) switch
        {
            < 25 => 0,
            < 75 => _dice.Between(0, 0.3f),
            < 98 => _dice.Between(0.3f, 1),
            _ => _dice.Between(2, 6),
        };
        if (Game.Instance?.Battle is { HasBegun: true } && _dice.OneIn(6))
            seconds += 15;

        Wait(seconds);
    }

    private void Wait(float seconds)
    {
        if (seconds > 0)
            _steps[^1] += $", wait {seconds:F2} s";

        Driver.Wait(seconds);
    }

    private void Look()
    {
        if (Phone.App.Ending != AppEnding.None)
            Relaunch(TimeSpan.Zero);

        var requests = Driver.Network.Requests;
        if (_requestsSeen < requests.Count)
            Amounts.Check(Driver.Player);

        for (; _requestsSeen < requests.Count; _requestsSeen++)
        {
            var operation = requests[_requestsSeen].Method;
            _coverage.Operations.Add(operation);
            _curiosity.Note(operation);
            Note($"  the client sent {operation}");
        }

        var before = _sight;
        _sight = new Sight();
        _tapsInVain = _sight.Controls == before?.Controls ? _tapsInVain + 1 : 0;
        if (_sight.Place != before?.Place)
            Note($"  now in {_sight.Place}");

        Amounts.Check(_sight);
    }
}
