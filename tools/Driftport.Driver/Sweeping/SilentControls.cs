namespace Driftport.Driver;

/// <summary>
/// Finds the controls of the screens that answer a tap with nothing: no operation goes to the server, nothing that is
/// shown changes, and no toast says why; and those that take no taps at all, they or what holds them. Each control is
/// tapped once, on the first screen that shows it, which is opened again after every tap that did something.
/// </summary>
public sealed class SilentControls
{
    /// <summary>How long a tap is given to show its answer, and the screen to show what changes of itself.</summary>
    private const float AnswerSeconds = 1;

    private readonly HashSet<string> _tried = [];

    public List<SilentControl> Found { get; } = [];

    public void Sweep(SweptScreen screen)
    {
        var game = DoubleClickSweep.Open(screen);
        try
        {
            var sight = new Sight();
            foreach (var (name, widget) in Untouchable())
            {
                if (_tried.Add(name))
                    Found.Add(new(screen.Name, name, widget.Grey, TakesTaps: false));
            }

            foreach (var target in sight.Targets.Where(IsControl).ToList())
            {
                if (!_tried.Add(target.Name))
                    continue;

                game ??= DoubleClickSweep.Open(screen);
                if (IsSilent(game, target.Point))
                {
                    Found.Add(new(screen.Name, target.Name, target.Widget?.Grey ?? false, TakesTaps: true));
                    continue;
                }

                game.Dispose();
                game = null;
            }
        }
        finally
        {
            game?.Dispose();
        }
    }

    // The item of a list that is chosen already has nothing to do when it is chosen again.
    private static bool IsControl(Target target) => target.Widget switch
    {
        null => true,
        ListView => false,
        { Parent: ListView list } item when list.SelectedIndex >= 0 && list.IndexOf(item) == list.SelectedIndex => false,
        var widget => widget is Button or TextInput || widget.HasClickHandlers,
    };

    /// <summary>
    /// The controls on the screen that take no taps, they or what holds them: grey as a disabled control, or bright
    /// as one that waits for something to end.
    /// </summary>
    private static IEnumerable<(string Name, Widget Widget)> Untouchable() =>
        from root in Stage.Root.Parent!.Children
        from widget in Untouchable(root, touchable: true)
        where widget.IsControl
        select (WidgetPaths.Of(widget), widget);

    private static IEnumerable<Widget> Untouchable(Widget widget, bool touchable)
    {
        if (!widget.IsOnScreen)
            return [];

        touchable &= widget.Touchable;
        var below = (widget as Component)?.Children.SelectMany(child => Untouchable(child, touchable)) ?? [];
        return touchable ? below : below.Prepend(widget);
    }

    private static bool IsSilent(GameDriver game, Vector2 point)
    {
        try
        {
            var (requests, before) = (game.Network.Requests.Count, new Showing().Lines);
            game.Wait(AnswerSeconds);
            var calm = new Showing().Lines;
            var restless = before.Except(calm).Union(calm.Except(before)).ToHashSet();

            // A video that the tap has started takes all input, and shows beside the screen.
            var answered = false;
            void Listen() => answered |= Game.Instance?.NeedMore.IsShowing == true || Inputs.Interceptor is not null;
            game.Stepped += Listen;
            game.HoldAt(point, 0);
            game.Wait(AnswerSeconds);
            game.Stepped -= Listen;

            var after = new Showing().Lines;
            var changed = calm.Except(after).Union(after.Except(calm)).Any(line => !restless.Contains(line));
            return !answered && !changed && game.Network.Requests.Count == requests;
        }
        catch (DriverException)
        {
            // An error that the tap led to is no silence; the screen is opened again.
            return false;
        }
    }
}
