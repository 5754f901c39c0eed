namespace Driftport.Driver;

/// <summary>
/// What the screen shows at one moment, as far as a tap may change it: the scene, the camera, and each widget on the
/// screen with its look, text, picture and pages. Where things stand within an animation is left out.
/// </summary>
internal static class ScreenState
{
    public static Dictionary<string, string> Now()
    {
        var state = new Dictionary<string, string>
        {
            ["scene"] = Director.SceneName,
            ["video"] = $"{Inputs.Interceptor is not null}",
        };
        if (Director.Camera is { } camera)
            state["camera"] = $"{camera.Object.Position:F1}";

        foreach (var (index, layer) in Stage.Root.Parent!.Children.Index())
            Note(layer, $"{index}", state);

        return state;
    }

    /// <summary>The widgets that show otherwise, or show in one state and not in the other.</summary>
    public static IEnumerable<string> Changes(Dictionary<string, string> from, Dictionary<string, string> to) =>
        from.Keys.Union(to.Keys).Where(key => from.GetValueOrDefault(key) != to.GetValueOrDefault(key));

    private static void Note(Widget widget, string path, Dictionary<string, string> state)
    {
        if (!widget.IsOnScreen)
            return;

        var look = widget switch
        {
            TextField text => text.Text,
            Image image => image.Source ?? "",
            ListView list => $"{list.SelectedIndex}",
            _ => "",
        };
        var pages = widget is Component component ? string.Join(',', component.Controllers.Select(c => c.Page)) : "";
        state[path] = $"{widget.Grey} {widget.Touchable} {look} {pages}";

        foreach (var (index, child) in ((widget as Component)?.Children ?? []).Index())
            Note(child, $"{path}/{index}{WidgetPaths.NameOf(child)}", state);
    }
}
