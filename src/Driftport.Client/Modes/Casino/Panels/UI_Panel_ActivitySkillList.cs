/*
 * Show keeps the skill it draws, and the button's handler, added once in Init, reads it at the
 * time of the tap to pick between a tip and the purchase.
 */
using System.Globalization;

namespace Driftport.Client.UI;

/// <summary>One casino skill: its effect, its level and the price of the next.</summary>
public sealed partial class UI_Panel_ActivitySkillList
{
    public ActivitySkill? Skill { get; private set; }

    public void Show(ActivitySkill skill)
    {
        Skill = skill;
        m_Icon.Show(skill.Config.Icon);
        m_T_Lv.Set("n1", skill.Data.Lv);
        m_T_Name.Text = skill.Config.Name;
        m_T_Desc.Template = skill.Config.Desc;
        m_T_Desc.Set("n1", EffectText(skill.EffectNum));
        m_Bar_ItemNum.Max = skill.LastLevel;
        m_Bar_ItemNum.Value = skill.Data.Lv;
        m_n46.ShowAvailable(skill.CanLvUp);
        m_Rank.Page = skill.LvIsMax ? "top" : "open";
        // The top level has no next row, so reading the price there would fail on a null
        // LvUpConfig.
        if (!skill.LvIsMax)
            m_T_Rank.Set("n1", CalcUtils.FormatNumber(skill.LvUpNeedItem.Data.Num)).Set("n2", skill.LvUpNeedItemNum);
    }

    /// <summary>
    /// A negative effect is shown as a percentage without its sign, so -0.25 gives "25%". Anything
    /// else is a factor, so 1.5 gives "x1.5".
    /// </summary>
    private static string EffectText(float effect) => effect < 0
        ? string.Create(CultureInfo.InvariantCulture, $"{effect * -100:0.##}%")
        : string.Create(CultureInfo.InvariantCulture, $"x{effect:0.##}");

    /// <summary>
    /// The order of the cases matters: CanLvUp is also false at the top level, where there is no
    /// price item to name.
    /// </summary>
    partial void Init() => m_n46.Clicked.Add(() => Skill switch
    {
        null => Task.CompletedTask,
        { LvIsMax: true } => Game.Instance.TipsShow(Game.Tables.System_Tips.tips9),
        { CanLvUp: false } => Game.Instance.NeedMoreShow(Skill.LvUpNeedItem.Config.Name),
        _ => Game.Instance.ActivitySkillLvUp(Skill.Config.id),
    });
}
