namespace Driftport.Client.UI;

/// <summary>The card of a roguelike buff, on offer or already won.</summary>
public partial class UI_Btn_Buff
{
    /// <summary>The buff's place in the offer.</summary>
    public int index { get; set; }

    public void Show(string buffID, bool justShow)
    {
        var buff = SharedData.Find(Game.Tables.BUFF_Info, row => row.ID, buffID);
        m_T_Info.Text = buff.Desc;
        m_title.Text = buff.name;
        m_Icon_Skill.m_icon.m_icon.Show(buff.Icon);

        var level = Game.Tables.BuffLevel(buffID);
        m_Lv.Page = $"{level}";
        UITools.ShowStar2(m_List_Star, level);
        m_Btn_Confirm.Visible = m_Btn_Confirm.Touchable = !justShow;
    }

    partial void Init() => m_Btn_Confirm.Clicked.Add(() => Rouge.Instance.ChoiceRougeBuff(index).Forget());
}
