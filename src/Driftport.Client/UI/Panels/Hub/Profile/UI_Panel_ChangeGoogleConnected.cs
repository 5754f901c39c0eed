namespace Driftport.Client.UI;

/// <summary>Asks whether to untie the account from the game service.</summary>
public partial class UI_Panel_ChangeGoogleConnected
{
    private static Task Unlink() => Game.Instance.LinkGoogle ? Game.Instance.UnlinkGoogleAccount() : Task.CompletedTask;

    partial void Init() => m_Btn_Yes.Clicked.Add(Unlink);
}
