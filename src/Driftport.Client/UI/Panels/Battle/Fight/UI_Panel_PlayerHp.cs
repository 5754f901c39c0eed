namespace Driftport.Client.UI;

/// <summary>The header of a battle: who fights whom, their health and the turn.</summary>
public partial class UI_Panel_PlayerHp
{
    private bool IsBoss => m_boss.Page == "yes";

    private ProgressBar EnemyBar => IsBoss ? m_Bar_Boss : m_Bar_Enemy;

    public void Show(Battle battle)
    {
        var (config, isArena) = (battle.BattleConfig, Battle.BattleMode == BattleMode.pvp);
        m_T_PlayerName.Text = Game.Player.system.Name;
        m_T_EnemyName.Text = isArena ? battle.opponentName : config.name;
        m_T_BossName.Text = config.name;
        m_Btn_Player.Show();
        m_boss.SetYes(Battle.BattleMode == BattleMode.boss);
        (IsBoss ? m_Btn_Boss : m_Btn_Enemy).Show(config.icon);
        if (IsBoss)
            ShowBoss(battle.Enemies[0]);
        else
            m_Lab_BattlePointEnemy.Show(isArena ? battle.opponentPower : UITools.CalculateTotalPower(config), "no");
    }

    /// <summary>Shows the boss's level, and makes room in its bar for that level's health.</summary>
    public void ShowBoss(Hero boss)
    {
        m_T_BossLv.Set("n1", boss.BattleLv);
        m_Bar_Boss.Max = boss.BattleConfig.Hp;
    }

    /// <summary>Shows each side's health as a full bar.</summary>
    public void ShowFull(double heroes, double enemies)
    {
        (m_Bar_Player.Max, EnemyBar.Max) = (heroes, enemies);
        ShowHealth(heroes, enemies);
    }

    public void ShowHealth(double heroes, double enemies)
    {
        (m_Bar_Player.Value, m_Bar_Player.Title) = (heroes, CalcUtils.FormatNumberFloor(heroes));
        (EnemyBar.Value, EnemyBar.Title) = (enemies, CalcUtils.FormatNumberFloor(enemies));
    }
}
