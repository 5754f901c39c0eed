/*
 * Init adds one cell for each row of the skill table, and Show fills them by position from the
 * player's skills, so a refresh redraws cells without adding any.
 */
namespace Driftport.Client.UI;

/// <summary>The page of the casino's skills.</summary>
public sealed partial class UI_List_ActivitySkill : IStateView
{
    private UI_Panel_ActivitySkillList[] SkillBtns = [];

    public void Show()
    {
        var skills = Game.Instance.CasinoActivitySkills;
        foreach (var (index, cell) in SkillBtns.Index())
        {
            // With 5 cells and 3 skills, cells 3 and 4 are hidden.
            cell.Visible = index < skills.Length;
            if (cell.Visible)
                cell.Show(skills[index]);
        }
    }

    public void Refresh() => Show();

    partial void Init()
    {
        this.ActAsSecondPanel();
        SkillBtns = [.. Game.Tables.ActivitySkill_Config.Select(_ => m_n10.AddItem<UI_Panel_ActivitySkillList>())];
    }
}
