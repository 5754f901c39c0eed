namespace Driftport.Client.UI;

/// <summary>A row of the arena's reward table: a range of ranks and what it earns.</summary>
public partial class UI_Btn_PvPRankReward
{
    public void Show(Draw_PVP reward)
    {
        m_T_Rank.Set("n1", reward.Group);
        UITools.ShowReward(m_List_MyReward, reward.ItemNum, false, false);
        m_Rank.Page = reward.Num[0] is >= 1 and <= 3 ? $"{reward.Num[0]}" : "no";
    }
}
