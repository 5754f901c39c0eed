/*
 * Fills the player's profile and steers the pages that open over it. Show refills the texts from
 * the game's state, and Init wires the buttons. One controller, m_Funciton, holds which page lies
 * on top: Opens sets it by name and then fills that page, and the back buttons return it to "no"
 * through ClosePage. The account link stands apart, as its button either runs a request or opens
 * the unlink page.
 */
namespace Driftport.Client.UI;

/// <summary>The player's profile, and the pages that it leads to.</summary>
public partial class UI_Panel_PlayerInfo
{
    public void Show()
    {
        var system = Game.Player.system;
        m_Btn_ChangePlayerImg.Show();
        m_T_PlayerName.Text = system.Name;
        m_T_PlayerID.Text = $"{Game.Player.uid}";
        m_Panel_ChangeName.Show();
        m_Google.Page = Game.Instance.LinkGoogle ? "GoogleConnected" : "Google";
        Row(0).ShowPowerNumber(Game.Instance.ShowPower());
        Row(1).Show(string.IsNullOrEmpty(system.union) ? "-" : system.union);
        Row(2).Show(system.ShipLv);
        // Rank counts from zero, so a stored 0 is shown as 1.
        Row(3).Show(system.Rank + 1);
    }

    /// <summary>Closes whichever page lies over the profile.</summary>
    public void ClosePage() => m_Funciton.Page = "no";

    private static void Close() => Game.Instance.PlayerInfo.Hide();

    partial void Init()
    {
        m_language.Page = Game.Language.ToString();
        m_T_Ver.Text = $"Ver.{GameApp.Version}";
        m_n0.Clicked.Add(Close);
        m_Btn_Close.Clicked.Add(Close);
        m_Btn_LinkGoogle.Clicked.Add(LinkOrUnlink);

        Opens(m_Btn_ChangeName, "ChangeName", m_Panel_ChangeName.Show);
        Opens(m_Btn_ChangePlayerImg, "ChangeFace", m_Panel_ChangeFace.Show);
        Opens(m_Btn_ChangePlayerImg1, "ChangeFace", m_Panel_ChangeFace.Show);
        Opens(m_Btn_ChangeLanguage, "ChangeLanguage", m_Panel_ChangeLanguage.Show);
        Opens(m_Btn_Settings, "Settings", m_Panel_Settings.Show);

        // Notifications stay off: the grey switch opens the page that says the game sends none.
        Opens(m_Btn_Notification, "Notifications");

        Widget[] waysBack =
        [
            m_Panel_ChangeFace.m_n0, m_Panel_ChangeFace.m_Btn_Close,
            m_Panel_ChangeLanguage.m_n0, m_Panel_ChangeLanguage.m_Btn_Close,
            m_Panel_Settings.m_n0, m_Panel_Settings.m_Btn_Close,
            m_Panel_Notifications.m_n0, m_Panel_Notifications.m_Btn_Close,
            m_Panel_ChangeGoogleCommected.m_Btn_No, m_Panel_ChangeGoogleCommected.m_Btn_Close,
        ];
        foreach (var way in waysBack)
            way.Clicked.Add(ClosePage);
    }

    private UI_Lab_PlayerInfo Row(int index) => m_Lsit_Function.ChildAt<UI_Lab_PlayerInfo>(index);

    /// <summary>
    /// The page is selected before show fills it. Without a show, only the page changes.
    /// </summary>
    private void Opens(Widget button, string page, Action? show = null) => button.Clicked.Add(() =>
    {
        m_Funciton.Page = page;
        show?.Invoke();
    });

    private async Task LinkOrUnlink()
    {
        // Held until the method ends by either path, so a second tap cannot start another link
        // while the first is awaited.
        using var locked = Guard.Untouchable(m_Btn_LinkGoogle);
        if (!Game.Instance.LinkGoogle)
        {
            await Game.Instance.linkGoogleAccount();
            return;
        }

        m_Funciton.Page = "ChangeGoogleConnected";
        // Waiting here keeps the guard on the button while the unlink page is on stage; returning
        // at once would release it with the page still open.
        await Frames.Until(() => !m_Panel_ChangeGoogleCommected.IsOnStage);
    }
}
