/*
 * Fills one row by passing the candidate to the building's own calculations, so output, round time
 * and the auto mark are those under this hero, whoever holds the post now; the row's button
 * appoints the hero.
 */
namespace Driftport.Client.UI;

/// <summary>A candidate for overseer, with what the building would do under it.</summary>
public partial class UI_Panel_HeroChoiceInfo
{
    public void Show(Building building, Hero hero)
    {
        m_Btn_Hero.Show(hero);
        m_T_Productincrea.Set("n1", CalcUtils.FormatNumberFloor(building.CalculateProduct(building.Data.Lv, hero)));
        m_T_Time.Set("n1", Math.Round(building.RoundTime(hero), 2));
        m_Btn_Auto.Show(building, hero);
        m_auto.SetYes(building.Auto(hero));
        HeroWidgets.ShowIncomeSkill(hero, m_Moneyskill, m_T_Operate);
        m_MoenyType.Page = $"{hero.Config.MoenyType}";
        m_Btn_herogo.Clicked.Set(() => building.ChangeOverHero(hero));
    }
}
