namespace Driftport.Client.UI;

/// <summary>The screen of the world map: the player's bar and the way back to the stage.</summary>
public partial class UI_Panel_World
{
    public void Show() => m_Panel_Player.Show();

    partial void Init() => m_Btn_Back.Clicked.Set(() =>
    {
        Touchable = false;
        return SceneLoader.LoadScene(Game.Instance.PassConfig.Scene);
    });
}
