/*
 * Sets the hero's current stars and values beside the gains of the next star, and the shards owned
 * against the number it costs.
 */
namespace Driftport.Client.UI;

/// <summary>The star page of the hero detail: what the next star adds, and the shards that it costs.</summary>
public partial class UI_Panel_HeroStar
{
    public void Show(Hero hero)
    {
        var shards = hero.StarCostItem;
        // At the top star the next star equals the current one; the gains, item name and bar title
        // are then hidden or blank.
        var top = hero.NextStar == hero.Data.Star;
        m_Icon_Hero.Show(shards);
        UITools.ShowStar(m_List_HeroStar, hero.Data.Star);
        UITools.ShowStar(m_List_HeroStarNext, hero.NextStar);

        HeroWidgets.ShowStats(hero.Equipped, m_T_Atk, m_T_Hp, m_T_Def, m_T_Spd);
        ShowGain(m_T_Atkup, hero.NextStarAttack - hero.Attack);
        ShowGain(m_T_Hpup, hero.NextStarHp - hero.Hp);
        ShowGain(m_T_Defup, hero.NextStarDefense - hero.Defense);
        ShowGain(m_T_Spdup, hero.NextStarSpeed - hero.Speed);

        m_T_ItemName.Text = top ? "" : shards.Config.Name;
        m_Bar_Star.m_title.Visible = !top;
        // At the top the bar is drawn as 1 of 1, so it looks full whatever shards are left.
        m_Bar_Star.Max = top ? 1 : hero.StarCostNum;
        m_Bar_Star.Value = top ? 1 : shards.Data.Num;

        void ShowGain(TextField text, double gain) => text.Set("n1", CalcUtils.FormatNumberFloor(gain)).Visible = !top;
    }
}
