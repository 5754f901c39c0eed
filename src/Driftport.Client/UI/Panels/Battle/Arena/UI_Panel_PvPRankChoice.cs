namespace Driftport.Client.UI;

/// <summary>An opponent on offer, with the button that spends a ticket on the fight.</summary>
public sealed partial class UI_Panel_PvPRankChoice
{
    public void Show(RankPlayerData info)
    {
        var ticket = Game.Instance.FindItemById(ItemIds.ArenaTicket);
        Rankings.ShowPlayer(info.PlayerInfo, m_Btn_ChangePlayerImg, m_T_PlayerName, m_Lab_BattlePoint);
        m_T_PvPPoint.Text = $"{info.PlayerInfo.PvP分数}";
        m_n36.Show(ticket);
        m_n36.Clicked.Set(() => Fight(info.PlayerInfo.uid, ticket));
    }

    private static Task Fight(int uid, Item ticket)
    {
        var hub = Game.Instance;
        if (ticket.Data.Num < 1)
            return hub.NeedMoreShow(ticket.Config.Name);
        return hub.Adv!.PvPInTime() ? Enter(hub.Adv, uid) : hub.TipsShow(Game.Tables.System_Tips.tips15);
    }

    private static async Task Enter(Adv adv, int uid)
    {
        // The whole screen, or another row could spend a second ticket while the scene fades.
        using var untouchable = Guard.Untouchable(adv.UI);
        (Battle.BattleMode, Battle.PVPUid) = (BattleMode.pvp, uid);
        await adv.CostPvPTicket();
        untouchable.Keep();
    }
}
