/*
 * Connects the casino scene to its root screen: what the base class asks for is mostly passed on
 * to UI and its panels. On start it runs the arrival if the welcome key is missing. Each frame
 * redraws the time left of the double income, while the badges are recounted only when _timer
 * reaches its interval. UI must be set before OnCreate, because the members read it without a null
 * check.
 */
namespace Driftport.Client.Casinos;

/// <summary>The controller of the casino, the player's second base.</summary>
public sealed partial class Casino : Port
{
    /// <summary>Seconds between two counts of the badges.</summary>
    private const float updateInterval = 5;

    private const string WelcomedKey = "CasinoDialogue";

    private float _timer;

    public UI_Panel_ActivityMain UI { get; set; } = null!;

    public override Component Root => UI;

    public override Building[] Buildings => Game.Instance.CasinoBuildings;

    protected override Group MainGroup => UI.m_main;

    protected override Controller Movie => UI.m_Movie;

    public override Widget PurseFor(Item product) => UI.m_Panel_Player.CounterOf(product);

    public override void ShowRoot() => UI.Show();

    public override void TouchBuilding(Building building) => UI.TouchBuilding(building);

    public override void ShowUnlockPanel(Building building) => UI.m_Panel_Unlock.Show(building);

    public override void ShowBuildingPanels(Building building)
    {
        // Fills the panel but sets no page itself, unlike UI.TouchBuilding, which also closes the
        // open page and switches to the right one.
        if (building.IsSlot)
            UI.m_Panel_SlotMain.Show(building);
        else
            UI.m_Panel_ActivityBuild.Show(building);
    }

    public override void RefreshBuildingPanels()
    {
        // Both are redrawn, whichever is open. Each uses the building it showed last and does
        // nothing if it has had none.
        UI.m_Panel_ActivityBuild.Refresh();
        UI.m_Panel_SlotMain.Refresh();
    }

    public override void CloseSubPanel() => UI.m_mainfunction.Page = "no";

    /// <summary>Closes the panel of a building, and lets the camera step back from it.</summary>
    public void LeaveBuilding()
    {
        UI.ClosePage();
        cameraInputHandler.ResetDistance();
    }

    protected override void OnCreate()
    {
        UI.Show();
        RefreshShipPrefab();
    }

    protected override void OnStart()
    {
        if (!Preferences.Contains(WelcomedKey))
            Arrive().Forget();
    }

    protected override void OnFrame()
    {
        UI.UpDateAdvBuffTime();
        if (Income2_Open)
            UI.m_Panel_Income.UpDateAdvBuffTime();

        _timer += Clock.Delta;
        if (_timer < updateInterval)
            return;

        // Starts again from zero, so the overshoot is dropped: a frame that takes the timer from
        // 4.99 to 5.01 counts the badges, and the next count is a full 5 seconds away.
        _timer = 0;
        UI.RefreshCasinoBadge();
    }

    /// <summary>The first visit, which counts as made only once its dialogue has ended.</summary>
    private async Task Arrive()
    {
        await ShipEntryAnimation();
        await Game.Instance.Greet(WelcomedKey);
    }
}
