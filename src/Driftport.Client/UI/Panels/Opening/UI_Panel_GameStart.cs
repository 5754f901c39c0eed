namespace Driftport.Client.UI;

/// <summary>The four pages on which the opening's videos play.</summary>
public partial class UI_Panel_GameStart
{
    /// <summary>Shows a video's page, which a quick second tap on the last one must not skip unseen.</summary>
    public void SelectCutScenePage(int pageIndex)
    {
        m_CutScene.Page = $"{pageIndex}";
        Renew();
    }

    /// <summary>Shows a video on the page of a number from 1 to 4.</summary>
    public void SetVideoTexture(VideoPlayer video, int videoIndex)
    {
        var loader = videoIndex switch
        {
            1 => m_GameStart_P1,
            2 => m_GameStart_P2,
            3 => m_GameStart_P3,
            4 => m_GameStart_P4,
            _ => null,
        };
        loader?.Drawable = video;
    }

    partial void Init()
    {
        m_Next.Clicked.Add(() => Game.Instance.Cut!.SkipCurrentVideo());
        m_Next.AnswersEscape(WayBack.Continue);
    }
}
