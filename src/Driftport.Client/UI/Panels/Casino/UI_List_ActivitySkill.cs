/*
 * Fills a list with one cell for each of the casino's skills when the page is shown.
 */
namespace Driftport.Client.UI;

/// <summary>The page of the casino's skills.</summary>
public sealed partial class UI_List_ActivitySkill
{
    public void Show() => m_n10.Fill<UI_Panel_ActivitySkillList, ActivitySkill>(
        Game.Instance.CasinoActivitySkills, (cell, skill) => cell.Show(skill));

    partial void Init() => this.ActAsSecondPanel();
}
