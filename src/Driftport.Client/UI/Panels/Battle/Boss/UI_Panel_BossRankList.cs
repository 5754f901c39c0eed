/*
 * Fills the row from one ranked player and a reward amount that the caller has already formatted.
 * The reward's icon is not touched here: UI_List_BossRank sets it after calling Show.
 */
namespace Driftport.Client.UI;

/// <summary>A row of the boss ranking.</summary>
public sealed partial class UI_Panel_BossRankList
{
    public void Show(RankPlayerData info, string RewardNum)
    {
        Rankings.ShowPlace(m_Rank, m_T_Rank, info.index);
        Rankings.ShowPlayer(info.PlayerInfo, m_Btn_ChangePlayerImg, m_T_PlayerName, m_Lab_BattlePoint);
        m_me.SetYes(Rankings.IsSelf(info));
        m_T_Danage.Text = CalcUtils.FormatNumber(info.PlayerInfo.boss伤害);
        m_T_Num.Set("n1", RewardNum);
    }
}
