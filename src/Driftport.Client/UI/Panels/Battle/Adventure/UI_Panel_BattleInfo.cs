/*
 * Fills the preview from one battle's configuration row, and closes by turning the adventure
 * screen back to its normal page.
 */
namespace Driftport.Client.UI;

/// <summary>The preview of an adventure battle: its enemies, their power and its rewards.</summary>
public sealed partial class UI_Panel_BattleInfo
{
    public void Show(Battle_Config battleConfig)
    {
        m_T_BattleName.Text = battleConfig.name;
        m_enemies.Index = battleConfig.Enemy.Length;
        UI_Lab_BattleEnemy.ShowAll(battleConfig, m_1, m_2, m_3, m_4, m_5);
        m_Lab_BattlePoint.Show(UITools.CalculateTotalPower(battleConfig), "no");
        var rewards = Battle.GetBattleRewardById(battleConfig.Reward);
        UITools.ShowReward(m_List_Reward, rewards?.ItemNum ?? []);
        // A battle without a reward row shows "none". Otherwise ids below the player's BattleId
        // are won: at BattleId 12, battle 11 is "won" and 12 is still "ahead".
        m_prize.Page = rewards is null ? "none" : battleConfig.id < Game.Player.system.BattleId ? "won" : "ahead";
    }

    partial void Init()
    {
        m_n69.Clicked.Add(Close);
        m_Btn_Close.Clicked.Add(Close);
    }

    private static void Close() => Game.Instance.Adv!.UI.m_function.Page = "normal";
}
