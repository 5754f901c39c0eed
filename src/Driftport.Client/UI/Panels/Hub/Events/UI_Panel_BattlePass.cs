/*
 * Fills one row per entry of the BattlePass_Config table from the player's rank and claim flags,
 * then lists the rewards that wait to be claimed. Both the buy button and the reward list's button
 * lead to Preview, which fills the inner reward panel before turning to its page.
 */
namespace Driftport.Client.UI;

/// <summary>The reward track: a free and a golden reward for each rank.</summary>
public sealed partial class UI_Panel_BattlePass
{
    /// <summary>The golden row is open.</summary>
    public static bool Vip => Game.Sheet.Events.HasPaidTrack;

    public void Show()
    {
        var (rank, levels, vip) = (Game.Player.system.Rank, Game.Player.battlePasses, Vip);
        m_T_Rank.Set("n1", rank + 1);
        m_Btn_Buy.Visible = m_Btn_AllReward.Touchable = !vip;
        m_Btn_Buy.m_title.Set("n1", Game.Tables.MilestoneOf(EventSheet.PaidTrackId));
        m_T_Open.Visible = vip;
        m_Btn_AllReward.m_Lock.SetYes(!vip);

        // The same index reads the table and the player's levels, so levels needs an entry for
        // each table row. With rank 2, rows 0 and 1 are "yes", row 2 is "now" and the label above
        // reads 3.
        m_List_PassReward.Fill<UI_Panel_BattePassList, int>(
            Enumerable.Range(0, Game.Tables.BattlePass_Config.Length),
            (row, i) => row.Show(
                Game.Tables.BattlePass_Config[i],
                i < rank ? "yes" : i == rank ? "now" : "no",
                levels[i].got,
                levels[i].vipgot,
                vip));
        // FindLastIndex gives -1 when no free reward has been claimed, which Max turns into the
        // first row.
        m_List_PassReward.ScrollTo(Math.Max(Array.FindLastIndex(levels, level => level.got), 0));

        var waiting = Game.Sheet.Events.UnclaimedTrackItems(withPaid: true);
        UITools.ShowReward(m_List_All, waiting);
        m_Waiting.SetYes(waiting.Length > 0);
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Btn_Close.Clicked.Add(() => Game.Instance.Pass!.CloseSubPanel());
        m_Btn_Buy.Clicked.Add(Preview);
        m_Btn_AllReward.Clicked.Add(Preview);
    }

    private void Preview()
    {
        if (Vip)
            return;

        m_Panel_BuyReward.Show();
        m_Funtion.Page = "buy";
    }
}
