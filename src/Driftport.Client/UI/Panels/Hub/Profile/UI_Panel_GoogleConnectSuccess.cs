namespace Driftport.Client.UI;

/// <summary>Says that the account is now tied to the game service.</summary>
public partial class UI_Panel_GoogleConnectSuccess
{
    private void Close() => ((UI_Panel_PlayerInfo)Parent!).ClosePage();

    partial void Init()
    {
        m_Btn_Yes.Clicked.Add(Close);
        m_Btn_Close.Clicked.Add(Close);
    }
}
