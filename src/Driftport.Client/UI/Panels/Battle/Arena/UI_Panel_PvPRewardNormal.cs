namespace Driftport.Client.UI;

/// <summary>The arena's daily and season rewards by place, and the player's own.</summary>
public sealed partial class UI_Panel_PvPRewardNormal
{
    public void Show()
    {
        var rewardClass = m_day.Page == "yes" ? Rewards.ArenaDaily : Rewards.ArenaSeason;

        // The table runs from the lowest places up to the first, and ends with the row for all the rest.
        var rows = Array.FindAll(Game.Tables.Draw_PVP, row => row.Class == rewardClass && row.段位 == 0);
        var rest = rows[^1].Copy();
        rest.Group = $"{rows[0].Num[1]}+";
        m_Panel_Other.Fill<UI_Btn_PvPRankReward, Draw_PVP>(
            rows.SkipLast(1).Reverse().Append(rest), (row, reward) => row.Show(reward));

        var place = Game.Instance.Adv!.UI.m_Panel_PvP.MyIndex + 1;
        m_T_PlayerRank.Text = $"{place}";
        m_pvprank.SetYes(place > 0);
        UITools.ShowReward(m_List_MyReward, FindPVPDraw(place, Game.Player.PvP段位, rewardClass).ItemNum);
    }

    /// <summary>The reward row of a place, counted from 1, in a tier ("段位").</summary>
    public Draw_PVP FindPVPDraw(int index, int 段位, string classname) =>
        Rewards.FindPVPDraw(Game.Tables, index, 段位, classname);

    partial void Init()
    {
        UI_Panel_PvP.CloseOnTap(m_n1, m_n30);
        m_day.Changed.Add(Show);
    }
}
