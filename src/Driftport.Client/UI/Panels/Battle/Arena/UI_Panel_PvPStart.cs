namespace Driftport.Client.UI;

/// <summary>The two sides of an arena fight, shown for a moment before it begins.</summary>
public sealed partial class UI_Panel_PvPStart
{
    public void Show()
    {
        var (own, battle) = (m_Panel_PvPMe, Battle.Instance);
        own.m_T_PlayerName.Text = Game.Player.system.Name;
        own.m_T_MyPvPPoint.Text = $"{Game.Player.pvps.PvP分数}";
        own.m_Btn_Player.Show();
        own.m_me.SetYes(true);

        var enemy = m_Panel_PvPEnemy;
        enemy.m_T_PlayerName.Text = battle.opponentName;
        enemy.m_T_MyPvPPoint.Text = $"{battle.opponentPoint}";
        enemy.m_Btn_Player.Show(battle.opponentFaceID);
        enemy.m_me.SetYes(false);
        Audio.Play("slash");
    }
}
