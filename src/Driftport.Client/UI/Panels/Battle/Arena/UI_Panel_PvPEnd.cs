namespace Driftport.Client.UI;

/// <summary>The outcome of an arena fight, and what it did to both scores.</summary>
public sealed partial class UI_Panel_PvPEnd
{
    /// <param name="change">The player's change of score, then the opponent's.</param>
    public void Show(bool Iwin, int[] change)
    {
        var battle = Battle.Instance;
        m_victory.SetYes(Iwin);
        m_Btn_Player.Show();
        m_T_PlayerName.Text = Game.Player.system.Name;
        m_T_MyPvPPoint.Text = $"{Game.Player.pvps.PvP分数}";
        m_T_MyPvPadd.Set("n1", CalcUtils.FormatNumber(Math.Abs(change[0])));

        m_Btn_Enemy.Show(battle.opponentFaceID);
        m_T_EnemyName.Text = battle.opponentName;
        m_T_EnemyPvPPoint.Text = $"{battle.opponentPoint}";
        m_T_EnemyPvPadd.Set("n1", CalcUtils.FormatNumber(Math.Abs(change[1])));
    }

    partial void Init()
    {
        m_n10.LeadsTo(() => Game.Instance.AdventureSceneName);
        m_n10.AnswersEscape(WayBack.Continue);
    }
}
