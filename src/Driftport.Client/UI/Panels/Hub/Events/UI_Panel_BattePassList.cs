namespace Driftport.Client.UI;

/// <summary>One level of the reward track ("Batte" is a misspelling of "Battle").</summary>
public sealed partial class UI_Panel_BattePassList
{
    /// <summary>Shows a level that is passed ("yes"), current ("now") or not reached ("no").</summary>
    public void Show(BattlePass_Config BattlePass, string pass, bool got, bool vipGot, bool vip)
    {
        var reached = pass != "no";
        m_n0.m_T_PassLv.Text = $"{BattlePass.id}";
        m_n0.m_Bar_Damage.Value = reached ? 100 : 0;
        m_n0.m_pass.Page = m_n2.m_pass.Page = m_n3.m_pass.Page = pass;

        m_n2.m_n21.Show(BattlePass.ItemNum[0], got, !reached);
        Offer(m_n2, m_n2.m_Due, m_n2.m_n21, reached && !got);
        UITools.ShowReward(m_n3.m_n17, BattlePass.VIPItemNum, vipGot, !reached || !vip);
        Offer(m_n3, m_n3.m_Due, m_n3.m_n17, reached && vip && !vipGot);
    }

    /// <summary>A tap claims a reward that is due, and opens the item's tip of any other.</summary>
    private static void Offer(Widget cell, Controller mark, Widget items, bool due)
    {
        mark.SetYes(due);
        items.Touchable = !due;
        cell.Clicked.Set(() => due ? Game.Instance.Pass!.GainBattlePassItem() : Task.CompletedTask);
    }
}
