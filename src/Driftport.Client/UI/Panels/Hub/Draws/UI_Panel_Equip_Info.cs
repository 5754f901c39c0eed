namespace Driftport.Client.UI;

/// <summary>One of the two pieces of equipment that the compare box sets side by side.</summary>
public partial class UI_Panel_Equip_Info
{
    /// <param name="difference">The power that one hero would gain; the card shows that of a full troop.</param>
    public void Show(Equip equip, double difference)
    {
        var kind = equip.DrawConfig!;
        m_Lab_BattlePoint.Visible = difference != 0;
        m_Lab_BattlePoint.Show(difference * NewPlayer.TroopSize, difference > 0 ? "yes" : "down");
        m_quality.Page = $"{equip.Config!.Quality}";
        m_Slot.Index = (int)kind.Type;
        m_T_EquipName0.Text = kind.Name;
        m_n1.Show(kind);
        m_T_EquipLv.Set("n1", equip.Data!.Lv);
        UI_Tips_Equip.ShowMainAttributes(m_List_Main, equip);
        UI_Tips_Equip.ShowRandomAttributes(m_List_Random, equip);
        m_Bonus.SetYes(m_List_Random.Children.Count > 0);
    }
}
