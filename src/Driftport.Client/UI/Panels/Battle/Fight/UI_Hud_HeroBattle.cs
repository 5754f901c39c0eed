namespace Driftport.Client.UI;

/// <summary>What floats over a unit: its role and level before the fight, its health and rage during it.</summary>
public partial class UI_Hud_HeroBattle
{
    /// <summary>The health bar of the unit's side.</summary>
    public ProgressBar Bar => m_Hp.Index == 0 ? m_Bar_Player : m_Bar_Enemy;

    public void Show(Hero unit)
    {
        Visible = true;
        m_title.Set("n1", unit.Data.Lv);
        m_BattleType.Page = $"{unit.Config.BattleType}";
        m_Hp.Index = unit.IsPlayerUint ? 0 : 1;
        m_Bar_Rage.Max = unit.maxAP;
        m_Bar_Rage.Value = unit.AP;
    }
}
