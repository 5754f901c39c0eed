namespace Driftport.Driver;

/// <summary>What is on the screen at one moment: all that can be hit, and all that can be read.</summary>
internal sealed class Sight
{
    /// <summary>A list's later items share one name, or a long list would outweigh the rest of its screen.</summary>
    private const int NamedItems = 4;

    /// <summary>Where a widget is tried, as fractions of its size: a backdrop is free only at its edges.</summary>
    private static readonly Vector2[] Probes = [new(0.5f), new(0.05f), new(0.95f), new(0.5f, 0.2f)];

    public Sight()
    {
        Place = Director.Find<Battle>() is null ? Director.SceneName : $"{Director.SceneName} ({Battle.BattleMode})";
        foreach (var root in Stage.Root.Parent!.Children)
            Look(root, "", touchable: true);

        Controls = Place + string.Concat(Targets.Select(target => target.Name));
        if (Director.Camera is { } camera)
            LookAtWorld(camera);
    }

    /// <summary>The scene, and for a battle its mode.</summary>
    public string Place { get; }

    /// <summary>Equal for two sights that offer the same controls.</summary>
    public string Controls { get; }

    public List<Target> Targets { get; } = [];

    public List<TextField> Texts { get; } = [];

    private static bool IsInWindow(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    private static bool Reacts(Widget widget) =>
        widget is Button or TextInput or ListView { Scroll: not null } or { HasClickHandlers: true }
            or { Parent: ListView };

    private void Look(Widget widget, string path, bool touchable)
    {
        if (!widget.IsOnStage || !widget.Visible)
            return;

        if (widget is TextField text and not TextInput)
            Texts.Add(text);

        touchable &= widget.Touchable;
        if (widget is not Component && !Reacts(widget))
            return;

        if (widget.Parent is ListView list)
            path = $"{path}[{Math.Min(list.IndexOf(widget), NamedItems)}]";
        else if (widget.Name.Length > 0 || widget.GetType().Assembly == typeof(Game).Assembly)
            path = $"{path}/{WidgetPaths.NameOf(widget)}";

        if (touchable && Reacts(widget))
            Probe(widget, path);

        foreach (var child in (widget as Component)?.Children ?? [])
            Look(child, path, touchable);
    }

    private void Probe(Widget widget, string path)
    {
        var bounds = widget.ScreenBounds;
        foreach (var probe in Probes)
        {
            var point = new Vector2(bounds.X, bounds.Y) + probe * new Vector2(bounds.Width, bounds.Height);
            if (IsInWindow(point) && Stage.HitTest(point)?.IsWithin(widget) == true)
            {
                Targets.Add(new(path.TrimStart('/'), point, widget));
                return;
            }
        }
    }

    private void LookAtWorld(Camera camera)
    {
        void Add(string name, Vector3 place)
        {
            var point = camera.ToScreen(place);
            if (IsInWindow(point) && Stage.HitTest(point) is null)
                Targets.Add(new(name, point));
        }

        foreach (var box in Director.FindAll<HitBox>().Where(box => box is { IsRunning: true, Object.Detached: false }))
            Add($"world/{box.Object.Layer}/{box.Object.Tag}{box.Object.Get<Building>()?.Object.Name}", box.WorldCenter);

        foreach (var node in Director.Find<Rouge>()?.ActiveRougeEventNodes ?? [])
            Add($"world/node after {PlayerData.Instance.rouges.Nodes.Length}", node.Tile.Position);
    }
}
