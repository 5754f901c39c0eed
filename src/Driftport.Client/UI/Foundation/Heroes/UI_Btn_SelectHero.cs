namespace Driftport.Client.UI;

/// <summary>A recruit on offer in the roguelike.</summary>
public partial class UI_Btn_SelectHero
{
    /// <summary>The card's place in the offer.</summary>
    public int ChoiceHeroIndex { get; set; }

    /// <summary>Shows the recruit with the offered stars, and returns the power that it would have with them.</summary>
    public double Show(HeroIdStar heroIdStar)
    {
        var hero = Game.Instance.FindHeroByCardID(heroIdStar.cardId);
        var offered = hero.Data.Copy();
        offered.Star = heroIdStar.star;

        Title = hero.Config.Name;
        m_Lab_Hero.Show(hero);
        m_T_HeroLv.Text = $"{offered.Lv}";
        UITools.ShowStar(m_List_HeroStar, offered.Star);
        HeroWidgets.ShowTypes(hero, m_quality, m_battletype, m_race, m_moneytype);
        return (hero.Sheet with { Data = offered }).Power;
    }

    partial void Init() => Clicked.Add(() =>
    {
        var panel = Rouge.Instance.UI.m_Panel_RougeHero;
        panel.ChoiceHeroIndex = ChoiceHeroIndex;
        panel.m_Chose.SetYes(true);
    });
}
