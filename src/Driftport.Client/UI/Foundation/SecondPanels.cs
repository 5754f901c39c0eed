namespace Driftport.Client.UI;

/// <summary>Keeps <see cref="Game.ShowSecondPanel"/> up while any second-level panel is on the stage.</summary>
public static class SecondPanels
{
    // Counted, because the next panel may arrive before the last one has left.
    private static readonly HashSet<Widget> Open = [];

    /// <summary>Call once, from the panel's <c>Init</c>.</summary>
    public static void ActAsSecondPanel(this Widget panel)
    {
        panel.AddedToStage.Add(() =>
        {
            Open.Add(panel);
            Game.ShowSecondPanel = true;
        });
        panel.RemovedFromStage.Add(() =>
        {
            Open.Remove(panel);
            Game.ShowSecondPanel = Open.Count > 0;
        });
    }

    /// <summary>Redraws every open panel that shows the player's state.</summary>
    public static void RefreshOpen()
    {
        // A redraw may open or close a panel.
        foreach (var view in Open.OfType<IStateView>().ToArray())
            view.Refresh();
    }
}
