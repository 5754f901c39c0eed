namespace Driftport.Client.UI;

/// <summary>The root screen of the opening's video form.</summary>
public partial class UI_Panel_CutScene
{
    public void SelectGameStartPage() => m_go.Page = "GameStart";

    private static Task LoadScenePass() => Game.Instance.Cut!.LoadSceneAfterCut();

    partial void Init() => m_Btn_Skip.Clicked.Add(LoadScenePass);
}
