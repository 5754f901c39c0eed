namespace Driftport.Driver;

/// <summary>
/// Finds the controls of a screen that answer a tap with nothing: no operation goes to the server, nothing that is
/// shown changes, and no toast says why; and those that are greyed so that they take no taps at all. Each is tapped on
/// the screen as it first comes, which is opened again after every tap that did something.
/// </summary>
public sealed class SilentControls(Func<GameDriver> open)
{
    /// <summary>How long a tap is given to show its answer, and the screen to show what changes of itself.</summary>
    private const float AnswerSeconds = 1;

    /// <param name="tried">The scenes and controls tried already, as on another screen; these are left out.</param>
    public List<SilentControl> Find(ISet<string> tried)
    {
        var found = new List<SilentControl>();
        var game = open();
        try
        {
            var sight = new Sight();
            foreach (var (name, widget) in Disabled())
            {
                if (tried.Add($"{sight.Place} {name}"))
                    found.Add(new(sight.Place, name, widget.Grey, TakesTaps: false));
            }

            foreach (var target in sight.Targets.Where(IsControl).ToList())
            {
                if (!tried.Add($"{sight.Place} {target.Name}"))
                    continue;

                game ??= open();
                if (IsSilent(game, target.Point))
                {
                    found.Add(new(sight.Place, target.Name, target.Widget?.Grey ?? false, TakesTaps: true));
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

        return found;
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
    private static IEnumerable<(string Name, Widget Widget)> Disabled() =>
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
            var (requests, before) = (game.Network.Requests.Count, ScreenState.Now());
            game.Wait(AnswerSeconds);
            var calm = ScreenState.Now();
            var restless = ScreenState.Changes(before, calm).ToHashSet();

            var said = false;
            void Listen() => said |= Game.Instance?.NeedMore.IsShowing == true;
            game.Stepped += Listen;
            game.HoldAt(point, 0);
            game.Wait(AnswerSeconds);
            game.Stepped -= Listen;

            var changed = ScreenState.Changes(calm, ScreenState.Now()).Any(change => !restless.Contains(change));
            return !said && !changed && game.Network.Requests.Count == requests;
        }
        catch (DriverException)
        {
            // An error that the tap led to is no silence; the screen is opened again.
            return false;
        }
    }
}
