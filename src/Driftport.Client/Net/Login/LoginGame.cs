/*
 * Runs the loading screen from its first frame to the first scene. On start it resets the bar,
 * wires the notice buttons and sets off on the road, which shows a waiting notice about saves and
 * then hands over to Travel. Travel reports progress as a target value, and the frame callback
 * eases the bar towards it. The page of m_notice is the shared state: it decides which notice
 * shows, and the saves notice holds the road until the page is back at NoNotice.
 */
namespace Driftport.Client.Net;

/// <summary>Takes the game from launch, or a lost connection, to its first scene.</summary>
public sealed partial class LoginGame : Script
{
    private const string NoNotice = "no";
    private const string ReconnectNotice = "reconnect";
    private const string UpdateNotice = "update";
    private const string SavesNotice = "saves";

    private float _currentTargetValue;

    /// <summary>About how many seconds the bar lags behind its target.</summary>
    public float smoothTime { get; set; } = 0.1f;

    public UI_Panel_Login UI { get; private set; } = null!;

    /// <summary>Whether the road has reached its end, and the first scene is on its way.</summary>
    internal bool HasArrived { get; private set; }

    public void ReConnect()
    {
        UI.Touchable = false;
        NetworkManager.Instance.LostConnection();
    }

    public void Quit() => Phone.App.Quit();

    public void UpdateApp()
    {
        Phone.Links.Open(GameApp.Settings.AppStorePage);
        Quit();
    }

    public void UpdateLoadingBar(float targetValue) => _currentTargetValue = targetValue;

    /// <summary>
    /// Both a failed road and a link lost before arrival come here, so it may run twice; a notice
    /// already showing, such as the update one, stays.
    /// </summary>
    internal void OfferToReconnect()
    {
        if (UI.m_notice.Page == NoNotice)
            UI.m_notice.Page = ReconnectNotice;
    }

    protected override void OnStart()
    {
        UI = (UI_Panel_Login)Director.Find<ScreenHolder>()!.Root;
        UI.m_Bar_Loading.Max = 100;
        UI.m_Bar_Loading.Value = 0;
        UI.m_Panel_Notice.m_Btn_ReConnect.Clicked.Add(ReConnect);
        UI.m_Panel_Notice.m_Btn_Update.Clicked.Add(UpdateApp);
        UI.m_Panel_Notice.m_Btn_Quit.Clicked.Add(Quit);
        UI.m_Panel_Notice.m_Btn_Continue.Clicked.Add(() => { UI.m_notice.Page = NoNotice; });
        TravelOrOfferToReconnect().Forget();
    }

    /// <summary>
    /// Covers the fraction Delta / smoothTime of the gap that is left: from 20 towards 60, a frame
    /// of 0.02 s at 0.1 gives 28. The clamp makes a frame longer than smoothTime land on the target
    /// instead of overshooting.
    /// </summary>
    protected override void OnFrame() => UI.m_Bar_Loading.Value =
        double.Lerp(UI.m_Bar_Loading.Value, _currentTargetValue, Math.Clamp(Clock.Delta / smoothTime, 0, 1));

    private async Task TellOfSaves()
    {
        if (GameApp.Notice is not { } notice)
            return;

        // Cleared before the wait, so that coming back to this scene does not show the same notice
        // again.
        GameApp.Notice = null;
        UI.m_notice.Page = SavesNotice;
        UI.m_Panel_Notice.m_T_Saves.Text = Game.Tables.Translate(notice);
        await Frames.Until(() => UI.m_notice.Page == NoNotice);
    }

    private async Task TravelOrOfferToReconnect()
    {
        try
        {
            await TellOfSaves();
            await Travel();
        }
        catch
        {
            OfferToReconnect();
            throw;
        }
    }
}
