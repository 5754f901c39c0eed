namespace Driftport.Client.UI;

/// <summary>What the panels over the roguelike map share.</summary>
internal static class MapPanels
{
    /// <summary>Keeps touches from the map while the panel is open, and lets some widgets close it.</summary>
    public static void CoversMap(this Widget panel, params ReadOnlySpan<Widget> closers)
    {
        panel.ActAsSecondPanel();
        foreach (var closer in closers)
            closer.Clicked.Add(() => Rouge.Instance.UI.BackToRougeMainUI());
    }

    /// <summary>Fills a list's two counters with the coins and the diamonds.</summary>
    public static void ShowPurse(this ListView counters)
    {
        counters.ChildAt<UI_Btn_Resource>(0).Show(Game.Instance.FindItemById(ItemIds.RougeCoin));
        counters.ChildAt<UI_Btn_Resource>(1).Show(Game.Instance.FindItemById(ItemIds.Diamond));
    }
}
