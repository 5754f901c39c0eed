namespace Driftport.Client.UI;

/// <summary>The level page of the hero detail: attributes and skills.</summary>
public partial class UI_Panel_HeroSkill
{
    /// <param name="describe">Gets the id of the skill that is tapped.</param>
    public void Show(Hero hero, Action<string> describe)
    {
        HeroWidgets.ShowStats(hero.Equipped, m_T_Atk, m_T_Hp, m_T_Def, m_T_Spd);
        UITools.SkillShowLvPic(m_List_Skill, hero, describe);
    }
}
