/*
 * Fills the end screen of a won battle and wires its ways out. A Show overload must fill the
 * reward list before ShowMode runs, because ShowMode counts that list's children to choose between
 * the list and the no-rewards text. Init hands the exits functions, not values, so the battle mode
 * is looked up when a destination is asked for.
 */
namespace Driftport.Client.UI;

/// <summary>The end of a battle that was won, and of every boss battle.</summary>
public partial class UI_Panel_Victory
{
    public void Show(ItemNum[] rewards) => UITools.ShowReward(m_n5, rewards);

    public void Show(Draw[] rewards) => UITools.ShowReward(m_n5, rewards);

    /// <summary>Chooses the words and the ways out, once the rewards are in.</summary>
    public void ShowMode()
    {
        // A normal battle without a BattleReward gets the page "lap"; otherwise the page is the
        // mode's enum name, such as "boss".
        var isVictoryLap = Battle.BattleMode == BattleMode.normal && Battle.Instance.BattleReward is null;
        m_mode.Page = isVictoryLap ? "lap" : Battle.BattleMode.ToString();
        m_endtype.SetYes(Battle.BattleMode is BattleMode.building or BattleMode.rouge);
        m_T_Summary.Set("n1", CalcUtils.FormatNumberFloor(Battle.Instance.BossDamage));
        m_n5.Visible = m_n5.Children.Count > 0;
        m_T_NoRewards.Visible = !m_n5.Visible;
    }

    partial void Init()
    {
        m_n8.LeadsTo(() => BattleExits.MapScene);
        m_n9.LeadsTo(() => Battle.BattleMode switch
        {
            BattleMode.boss => Game.Instance.BossConfig.BattleScene,
            BattleMode.normal => Game.Instance.NormalBattleSceneName,
            _ => Director.SceneName,
        });
        m_Btn_Return.LeadsTo(
            () => Battle.BattleMode == BattleMode.building ? Game.Instance.PassConfig.Scene : BattleExits.MapScene);
        m_n8.AnswersEscape(WayBack.Back);
        m_Btn_Return.AnswersEscape(WayBack.Back);
    }
}
