namespace Driftport.Client.UI;

/// <summary>The box that explains a skill of a hero or a boss.</summary>
public partial class UI_Tips_HeroSkill
{
    public void Show(string skillID)
    {
        var skill = Game.Tables.FindSkill(skillID);
        m_T_SkillName.Text = skill.name;
        m_T_SkillDesc.Text = skill.Desc;
        m_Icon_Skill.Show(skillID, typeShow: true);
    }
}
