/*
 * Ties the logic inherited from Port to this stage's own screen, mostly by passing calls through
 * to UI, and each frame updates the timers and checks whether the day has changed.
 */
namespace Driftport.Client.Scenes;

public sealed partial class Pass
{
    /// <summary>The server's date in the last frame; null before the first.</summary>
    private DateTime? _lastDate;

    public override Component Root => UI;

    public override Building[] Buildings => Game.Instance.Buildings;

    protected override Group MainGroup => UI.m_main;

    protected override Controller Movie => UI.m_Movie;

    /// <summary>
    /// The product makes no difference: the first counter in the list serves for all.
    /// </summary>
    public override Widget PurseFor(Item product) => UI.m_Panel_Player.m_List_Resource.Children[0];

    public override void ShowRoot() => UI.Show();

    public override void TouchBuilding(Building building) => UI.TouchBuilding(building);

    public override void ShowUnlockPanel(Building building) => UI.m_Panel_Unlock.Show(building);

    public override void ShowBuildingPanels(Building building) => UI.m_Panel_Building.Show(building);

    public override void RefreshBuildingPanels() => UI.m_Panel_Building.Refresh();

    public override void CloseSubPanel() => UI.m_mainfunction.Page = "no";

    protected override void OnFrame()
    {
        UI.UpDateAdvBuffTime();
        UI.UpDateShowSevenOpen();
        UpdateStoreTimers();
        if (Panel_7DayOpen)
            UI.m_Panel_7Day.UpDateRushTime();
        if (Income2_Open)
            UI.m_Panel_Income.UpDateAdvBuffTime();

        var today = MiniGameServer.Utc.Date;
        // The first frame has no date to compare with, so it marks nothing; a date that steps back
        // counts as a change too.
        if (_lastDate is { } last && last != today)
            MarkNewDay();
        // Stored only after the comparison, so one change of date marks the buttons once.
        _lastDate = today;
    }

    /// <summary>The store and the cards have something new every day.</summary>
    private void MarkNewDay()
    {
        UI.m_Btn_Function_5.m_Tips.Page = "tips";
        // Found by its position, so reordering the list would put the mark elsewhere.
        UI.m_List_SocialFunction.ChildAt<UI_Btn_SocialFunction>(1).m_Tips.Page = "tips";
        if (Panel_7DayOpen)
            UI.m_Panel_7Day.Show();
    }
}
