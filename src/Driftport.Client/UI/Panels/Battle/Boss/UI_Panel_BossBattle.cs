namespace Driftport.Client.UI;

/// <summary>The page of today's boss: its skills, the damage tiers, the ranking and the way into the fight.</summary>
public sealed partial class UI_Panel_BossBattle
{
    private Countdown _countdown = null!;
    private (DateTime Day, double Damage) _shown;

    /// <summary>The time until the ranking is settled; none while the boss is closed.</summary>
    public static TimeSpan TimeLeft => Adv.BossInTime() ? Adv.GetBossEndTime() - MiniGameServer.Utc : TimeSpan.Zero;

    private static Adv Adv => Game.Instance.Adv!;

    private static (DateTime Day, double Damage) Standing => (MiniGameServer.Utc.Date, Game.Player.bosses.BossDamage);

    public void Show()
    {
        var battle = Game.Instance.BossConfig;
        var boss = Game.Tables.FindUnit(battle.Enemy[0]);
        _shown = Standing;
        m_scene.Page = battle.BattleScene;
        m_T_bOSSnAME.Text = boss.Config.Name;
        UITools.SkillShowLvPic(m_List_BossSkill, boss, ShowSkillDec);
        m_Spine_Boss.ShowModel(boss);

        var damage = Game.Player.bosses.BossDamage;
        var tiers = Array.FindAll(Game.Tables.Draw_Boss, row => row.Class == Rewards.BossDamage);
        m_List_DamageReward.Show(tiers, damage);
        m_t.Set("n1", CalcUtils.FormatNumber(damage)).Set("n2", CalcUtils.FormatNumber(tiers[^1].Num[0]));
    }

    public void UpDateRushTime()
    {
        _countdown.Show(TimeLeft);
        m_Btn_BossBattle.ShowAvailable(Adv.BossInTime());

        // Midnight brings the next boss, and the server clears the damage a little before or after it.
        if (Standing != _shown)
            Show();
    }

    /// <summary>Opens the description of a skill, or closes the one that is open.</summary>
    public void ShowSkillDec(string skillID)
    {
        m_reward.Page = m_reward.Page == "skilltips" ? "no" : "skilltips";
        m_Tips_BossSkill.Show(skillID);
    }

    public void ClosePopUp() => m_reward.Page = "no";

    partial void Init()
    {
        _countdown = new Countdown(m_T_RushTime, variable: "n1");
        m_n69.ClosesTip(ClosePopUp);
        m_Btn_Back.Clicked.Add(() => Adv.UI.m_function.Page = "normal");
        m_Btn_BossBattle.Clicked.Add(Challenge);
        m_Btn_Tips.Clicked.Add(() => Adv.UI.m_Rule.Page = "Boss");
        m_Btn_BossRank.Clicked.Add(() =>
        {
            m_reward.Page = "yes";
            m_Panel_RewardList.Show();
        });
        RemovedFromStage.Add(ClosePopUp);
    }

    private static void Challenge()
    {
        if (Adv.BossInTime())
            Adv.UI.EnterBattle(BattleMode.boss, BattlePlayLoadTo.prepare, Game.Instance.BossConfig.BattleScene);
        else
            Game.Instance.TipsShow(Game.Tables.System_Tips.tips18).Forget();
    }
}
