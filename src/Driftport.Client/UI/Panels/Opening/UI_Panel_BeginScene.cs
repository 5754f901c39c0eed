namespace Driftport.Client.UI;

/// <summary>The root screen of the picture story.</summary>
public partial class UI_Panel_BeginScene
{
    private static Task Leave() => Game.Instance.BeginCut!.LoadSceneAfterCut();

    partial void Init()
    {
        m_Panel_GameStart.Clicked.Add(TurnPage);
        m_Panel_GameStart.m_Next.AnswersEscape(WayBack.Continue);
        m_Btn_Skip.Clicked.Add(Leave);
    }

    private async Task TurnPage()
    {
        var pictures = m_Panel_GameStart.m_Img;
        Audio.PlayInterface("click");
        if (pictures.Index < pictures.Pages.Count - 1)
        {
            // A quick second tap must not turn the new picture unseen.
            pictures.Index++;
            m_Panel_GameStart.Renew();
        }
        else
            await Leave();
    }
}
