namespace Driftport.Client.UI;

/// <summary>One battle on the adventure's road: won, next, or still ahead.</summary>
public sealed partial class UI_Btn_Battle
{
    private const string EliteType = "1";

    /// <summary>The battle that a tap describes; the owner sets it.</summary>
    public Battle_Config? _currentBattleConfig;

    public void Show(Battle_Config battleConfig)
    {
        var next = Game.Player.system.BattleId;
        m_pass.Page = battleConfig.id < next ? "yes" : battleConfig.id == next ? "now" : "no";
        m_Bar_Damage.Value = battleConfig.id <= next ? 100 : 0;
        m_T_BattleName.Text = battleConfig.name;
        m_Btn_Player.Show(battleConfig.icon);
        m_type.Page = battleConfig.Type == EliteType ? "elite" : "normal";
    }

    partial void Init()
    {
        Clicked.Add(() => Game.Instance.Adv!.UI.m_function.Page = "BattleInfo");
        Clicked.Add(() => Game.Instance.Adv!.UI.m_Panel_BattleInfo.Show(_currentBattleConfig!));
    }
}
