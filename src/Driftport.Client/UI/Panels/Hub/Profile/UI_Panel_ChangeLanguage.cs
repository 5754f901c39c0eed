namespace Driftport.Client.UI;

/// <summary>The choice of language; the confirmation window makes the change.</summary>
public partial class UI_Panel_ChangeLanguage
{
    public void Show() => m_Language.Page = Game.Language.ToString();

    partial void Init()
    {
        m_Language.Changed.Add(() => m_Use.SetYes(m_Language.Page == Game.Language.ToString()));
        m_Btn_Use.Clicked.Add(() =>
            Game.Instance.DoubleConfirmShow(DoubleConfirmModelManage.Changelanguage, m_Language.Page));
    }
}
