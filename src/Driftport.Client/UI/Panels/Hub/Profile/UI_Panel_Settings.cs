namespace Driftport.Client.UI;

/// <summary>Music, sounds and graphics quality. Nothing changes until the choices are applied.</summary>
public partial class UI_Panel_Settings
{
    public void Show()
    {
        m_BGM.Page = Game.BgmOpen.ToString();
        m_SE.Page = Game.SEOpen.ToString();
        m_Quality.Page = Game.GameQualityLevel.ToString();
    }

    partial void Init() => m_Btn_Use.Clicked.Add(Apply);

    private void Apply()
    {
        Game.SetBgm(Enum.Parse<MusicOpen>(m_BGM.Page));
        Game.SetSe(Enum.Parse<MusicOpen>(m_SE.Page));
        Game.SetGameQualityLevel(Enum.Parse<GameQualityLevel>(m_Quality.Page));
        Game.SaveSettings();

        // Otherwise the profile would open on this page the next time.
        Game.Instance.PlayerInfo.Content.ClosePage();
        Game.Instance.PlayerInfo.Hide();
    }
}
