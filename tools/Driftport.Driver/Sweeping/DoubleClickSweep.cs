namespace Driftport.Driver;

/// <summary>
/// Double-clicks every control in reach on each screen, 50 and 150 ms apart, each time on a fresh game, and finds where
/// the second click does what one click does not: sends an operation more, fails, or changes what is shown. The
/// controls that repeat by design, whose second click acts again, are left out.
/// </summary>
/// <remarks>
/// A single click is played as the double clicks are, frame for frame, with nothing at the second press: the game is
/// stepped on a clock of its own and its chance is seeded, so the runs differ only in what that press did.
/// </remarks>
public sealed class DoubleClickSweep
{
    public static IReadOnlyList<float> Gaps { get; } = [0.05f, 0.15f];

    /// <summary>Long enough for whatever came on its own, or a choice that waits for a pause, to take a tap.</summary>
    private const float SettledSeconds = UiStage.PauseSeconds + UiStage.SettleSeconds;

    private readonly HashSet<string> _swept = [];

    /// <summary>Whether to sweep a control, by name; a control is swept on the first screen that shows it.</summary>
    public Func<string, bool> Chooses { get; init; } = _ => true;

    /// <summary>Whether to sweep the controls that repeat by design too, to see them act again.</summary>
    public bool SweepsRepeating { get; init; }

    /// <summary>Whether to double-click each control at one gap, the next at the next gap: a third quicker.</summary>
    public bool TakesGapsInTurn { get; init; }

    public List<SweepFault> Faults { get; } = [];

    /// <summary>The controls double-clicked so far.</summary>
    public int Swept => _swept.Count;

    /// <summary>The controls left out because they repeat by design.</summary>
    public SortedSet<string> Repeating { get; } = [];

    /// <summary>Double-clicks the controls of a screen that no screen before had, and notes any that do more.</summary>
    public void Sweep(SweptScreen screen)
    {
        foreach (var target in ControlsOn(screen))
        {
            if (!Chooses(target.Name) || !_swept.Add(target.Name))
                continue;

            var once = Click(screen, target.Point, pressAgainAt: -1);
            for (var gap = 0; gap < Gaps.Count; gap++)
            {
                if (TakesGapsInTurn && gap != Swept % Gaps.Count)
                    continue;

                if (Click(screen, target.Point, gap).MoreThan(once) is { } more)
                    Faults.Add(new(screen.Name, target.Name, Gaps[gap], more));
            }
        }
    }

    private List<Target> ControlsOn(SweptScreen screen)
    {
        using var game = Open(screen);
        var targets = new Sight().Targets.Where(target => Stage.TakesPressAt(target.Point)).ToList();
        foreach (var target in targets.Where(target => ControlAt(target.Point) is { Repeats: true }))
            Repeating.Add(target.Name);

        // A press that falls on no control, nor on the world, acts on nothing, once or twice.
        return targets.FindAll(target => target.Widget is null
            ? Stage.HitTest(target.Point) is null
            : ControlAt(target.Point) is { } control && (SweepsRepeating || !control.Repeats));
    }

    private static Widget? ControlAt(Vector2 point)
    {
        var widget = Stage.HitTest(point);
        while (widget is { IsControl: false })
            widget = widget.Parent;

        return widget;
    }

    /// <summary>Launches a game and plays it to the screen, until what came there takes taps.</summary>
    internal static GameDriver Open(SweptScreen screen)
    {
        var game = GameDriver.Start(screen.Save(), screen.Options);
        try
        {
            screen.Play(game);
            game.Settle();
            game.Wait(SettledSeconds);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Clicks a point and, unless the index is out of range, presses it again after that gap.</summary>
    private static Outcome Click(SweptScreen screen, Vector2 point, int pressAgainAt)
    {
        using var game = Open(screen);
        var requests = game.Network.Requests.Count;
        try
        {
            game.HoldAt(point, 0);
            var first = game.PressedAt;
            for (var gap = 0; gap < Gaps.Count; gap++)
            {
                var again = gap == pressAgainAt;
                game.StepTo(first + Gaps[gap], again ? new InputEvent(InputKind.Press, point) : null);
                if (again)
                    game.Send(new InputEvent(InputKind.Release, point));
                else
                    game.Step();
            }

            game.Settle();
            return new Outcome(Sent(game, requests), new Showing(), null);
        }
        catch (DriverException failure)
        {
            return new Outcome(Sent(game, requests), null, failure.Message.Split('\n')[0]);
        }
    }

    private static List<string> Sent(GameDriver game, int before) =>
        [.. game.Network.Requests.Skip(before).Select(request => request.Method)];

    private sealed record Outcome(List<string> Sent, Showing? Shown, string? Failure)
    {
        /// <summary>What these did that one click's outcome did not, if anything.</summary>
        public string? MoreThan(Outcome once)
        {
            var extra = Sent.ToList();
            once.Sent.ForEach(method => extra.Remove(method));
            if (extra.Count > 0)
                return $"sends {string.Join(", ", extra)} as well";
            if (Failure is not null && Failure != once.Failure)
                return $"fails: {Failure}";

            return Shown is not null && once.Shown is not null ? Showing.Difference(once.Shown, Shown) : null;
        }
    }
}
