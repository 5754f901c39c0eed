namespace Driftport.Driver;

/// <summary>
/// What the screen shows, a line for each thing on it that a tap may change: the scene, and each widget in sight with
/// its text, its picture, its pages and whether it is selected or enabled. Where it lies is left out, as a press that
/// acts on nothing may still stop a gliding list.
/// </summary>
internal sealed class Showing
{
    private readonly List<string> _lines = [];

    public Showing()
    {
        _lines.Add($"scene {Director.SceneName}");
        foreach (var layer in Stage.Root.Parent!.Children)
            Look(layer, "");
    }

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The first lines that differ, as one click left them and as more did; null if there are none.</summary>
    public static string? Difference(Showing once, Showing more)
    {
        var (gone, come) = (once._lines.Except(more._lines).ToList(), more._lines.Except(once._lines).ToList());
        if (gone.Count == 0 && come.Count == 0)
            return null;

        return $"shows {Few(come)} where one click shows {Few(gone)}";

        static string Few(List<string> lines) => lines.Count == 0
            ? "nothing more"
            : string.Join("; ", lines.Take(3)) + (lines.Count > 3 ? $" and {lines.Count - 3} more" : "");
    }

    private void Look(Widget widget, string path)
    {
        if (!widget.IsOnScreen)
            return;

        path = widget.Parent is ListView list
            ? $"{path}[{list.IndexOf(widget)}]"
            : $"{path}/{WidgetPaths.NameOf(widget)}";
        var state = string.Join(' ', StateOf(widget));
        if (state.Length > 0)
            _lines.Add($"{path.TrimStart('/')}: {state}");

        foreach (var child in (widget as Component)?.Children ?? [])
            Look(child, path);
    }

    private static IEnumerable<string> StateOf(Widget widget)
    {
        if (widget is TextField text)
            yield return $"\"{text.Text}\"";
        if (widget is Image { Source: { } source })
            yield return source;
        if (widget is Button { Selected: true })
            yield return "selected";
        if (widget is Button { Enabled: false })
            yield return "disabled";
        if (widget is ListView { SelectedIndex: >= 0 and var index })
            yield return $"item {index} selected";
        foreach (var controller in (widget as Component)?.Controllers ?? [])
            yield return $"{controller.Name}={controller.Page}";
    }
}
