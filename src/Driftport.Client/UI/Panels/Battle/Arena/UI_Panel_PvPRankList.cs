/*
 * Fills the row from one ranked player, marks it when the uid is the current player's, and leaves
 * the place, counted from 0, to Rankings.
 */
namespace Driftport.Client.UI;

/// <summary>A row of an arena ranking.</summary>
public sealed partial class UI_Panel_PvPRankList
{
    public void Show(RankPlayerData info)
    {
        m_me.SetYes(Rankings.IsSelf(info));
        m_T_PvPPoint.Text = $"{info.PlayerInfo.PvP分数}";
        Rankings.ShowPlace(m_Rank, m_T_Rank, info.index);
        Rankings.ShowPlayer(info.PlayerInfo, m_Btn_ChangePlayerImg, m_T_PlayerName, m_Lab_BattlePoint);
    }
}
