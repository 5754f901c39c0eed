/*
 * Looks a skill up by its id and draws the icon; with typeShow false the type tag is left on
 * whatever page it had.
 */
namespace Driftport.Client.UI;

/// <summary>A skill's icon, with a tag for its type.</summary>
public partial class UI_Btn_Skill
{
    public void Show(string skillId, bool typeShow)
    {
        var skill = Game.Tables.FindSkill(skillId);
        m_icon.m_icon.Show(skill.Icon);
        if (!typeShow)
            return;

        m_Type.Page = skill.Type switch
        {
            SkillType.普攻 => "Attack",
            SkillType.大招 => "Ultimate",
            SkillType.被动 => "Passive",
            _ => "no",
        };
    }
}
