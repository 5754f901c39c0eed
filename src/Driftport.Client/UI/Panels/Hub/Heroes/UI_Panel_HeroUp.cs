/*
 * Compares the values taken before an upgrade with the hero's present ones, so Show must be called
 * after the upgrade has been applied. Equipment is left out of the power and the stats alike,
 * which leaves only what the hero itself gained.
 */
namespace Driftport.Client.UI;

/// <summary>A hero's own values before and after an advance or a star-up.</summary>
public partial class UI_Panel_HeroUp
{
    public void Show(HeroNoEquippedInfo oldOne, Hero hero)
    {
        m_T_Hero.Text = hero.Config.Name;
        m_n59.Show(hero.TotalNoEquipPower(), "no");
        m_Prefab_Hero.ShowModel(hero).HasShadow = false;
        HeroWidgets.ShowTypes(hero, m_quality, m_BattleType, m_race, m_MoneyType);
        UITools.ShowStar(m_List_HeroStar, hero.Data.Star);
        HeroWidgets.ShowLevel(hero, m_T_Lv);
        ShowHeroArtUp(oldOne, hero);
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_n55.Clicked.Add(() => Game.Instance.Pass!.UI.m_mainfunction.Page = "HeroInfo");
        m_n55.AnswersEscape(WayBack.Continue);
        // The model is dropped when the panel leaves the stage; each Show puts one in again.
        RemovedFromStage.Add(() => m_Prefab_Hero.ReplaceModel(null));
    }

    private void ShowHeroArtUp(HeroNoEquippedInfo oldOne, Hero hero)
    {
        m_MoneySkill.Page = $"{hero.Config.Moneyskill}";
        // Both incomes are floored, so a small gain may not show: 3.2 and 3.7 both read as 3.
        m_T_Operate_.Text = CalcUtils.FormatNumberFloor(oldOne.Money);
        m_T_OperateUp.Text = CalcUtils.FormatNumberFloor(hero.Money);
        HeroWidgets.ShowStats(oldOne.Basic, m_T_Atk, m_T_Hp, m_T_Def, m_T_Spd);
        HeroWidgets.ShowStats(hero.Basic, m_T_AtkUp, m_T_HpUp, m_T_DefUp, m_T_SpdUp);
    }
}
