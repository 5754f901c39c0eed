namespace Driftport.Client.UI;

/// <summary>The heroes of the run, with their health.</summary>
public sealed partial class UI_Panel_RougeHeroList
{
    public void Show() =>
        m_n24.Fill<UI_Btn_Hero, Hero>(Game.Instance.RougeOrderHeroes(), (card, hero) => card.Show(hero));

    partial void Init() => this.CoversMap(m_Btn_Close, m_n0);
}
