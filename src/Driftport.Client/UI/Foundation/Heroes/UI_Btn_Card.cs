namespace Driftport.Client.UI;

/// <summary>One card of a hero draw.</summary>
public partial class UI_Btn_Card
{
    /// <summary>Lays the card face down; its back gives the quality away.</summary>
    public void Fold(Draw item)
    {
        m_display.SetYes(false);
        m_quality.Page = $"{Game.Instance.FindHeroByCardID(item.id).Config.quality}";
    }

    /// <param name="transformed">The hero was owned already, so its card has turned into shards.</param>
    public void Show(Draw item, bool transformed)
    {
        var drawn = Game.Instance.FindItemById(item.id);
        var hero = Game.Instance.FindHeroById(drawn.Config.heroid);
        m_display.SetYes(true);
        m_Lab_Hero.Show(hero);
        m_quality.Page = $"{hero.Config.quality}";
        m_T_ItemName.Text = hero.Config.Name;
        m_T_ItemNum.Set("n1", transformed ? hero.tipsToCard : item.num);

        m_type.Page = transformed ? "change" : drawn.Config.ItemType == ItemType.英雄整卡 ? "complete" : "piece";
        if (m_type.Page == "piece")
            m_Icon_HeroItem.Show(drawn, true);
    }
}
