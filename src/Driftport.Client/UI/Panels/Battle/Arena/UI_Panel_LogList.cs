/*
 * Fills the row from one log entry, judging the win by the score change alone, so a change of zero
 * is not a win.
 */
namespace Driftport.Client.UI;

/// <summary>One fight of the arena log.</summary>
public sealed partial class UI_Panel_LogList
{
    public void Show(T_PvPlog log)
    {
        m_battle.Page = log.atk ? "atk" : "def";
        m_win.SetYes(log.pointChange > 0);
        m_Btn_ChangePlayerImg.Show(log.faceID);
        m_T_PlayerName.Text = log.name;
        // Shown without its sign: -12 reads 12.
        m_T_PvPPoint.Set("n1", Math.Abs(log.pointChange));
    }
}
