/*
 * Fills one UI_Panel_LogList row per stored fight, straight from the player's data without a
 * request, and switches the page when there are none.
 */
namespace Driftport.Client.UI;

/// <summary>The player's latest arena fights.</summary>
public sealed partial class UI_Panel_Log
{
    public void Show()
    {
        m_log.SetYes(Game.Player.pvplogs.Length > 0);
        m_List_Log.Fill<UI_Panel_LogList, T_PvPlog>(Game.Player.pvplogs, (row, log) => row.Show(log));
    }

    partial void Init() => UI_Panel_PvP.CloseOnTap(m_n0, m_Btn_Close);
}
