namespace Driftport.Client.UI;

/// <summary>The opponents on offer, the tickets to fight them with, and the re-roll.</summary>
public sealed partial class UI_Panel_PvPChoice
{
    private readonly TimedRequest _ticketRefresh = new(() => Game.Instance.RefreshPvPTicket());

    /// <summary>The diamonds that the next re-roll costs.</summary>
    public int reCost => Game.Tables.Battle_System.RerollPrice(Game.Player.system.PvPReCostIndex);

    public bool needMore => Diamonds.Data.Num < reCost;

    private static Item Diamonds => Game.Instance.FindItemById(ItemIds.Diamond);

    /// <param name="jestShow">"Just show" the opponents on offer, instead of paying for others.</param>
    public void Show(bool jestShow) => ReChoiceList(jestShow).Forget();

    /// <inheritdoc cref="Show"/>
    public async Task ReChoiceList(bool jestShow)
    {
        m_List_PlayerRank.Clear();
        var opponents = await Game.Instance.Request(server => server.匹配(jestShow));
        Game.Instance.Adv!.UI.Show();
        m_List_PlayerRank.Fill<UI_Panel_PvPRankChoice, RankPlayerData>(opponents, (row, place) => row.Show(place));
        m_T_BattleNum.Text = CalcUtils.FormatNumberFloor(Game.Player.troops[T_Troop.Arena].power);
        PvPTicketsShow();
    }

    /// <summary>Shows the tickets, and the re-roll's price, which starts over when they are refilled.</summary>
    public void PvPTicketsShow()
    {
        m_Btn_AddResource.Show(Game.Instance.FindItemById(ItemIds.ArenaTicket));
        m_Btn_Diamonds.Show(Diamonds);
        m_Btn_Rush.Show(Diamonds, reCost);
        m_Btn_Rush.m_standard.Page = reCost <= 0 ? "free" : needMore ? "no" : "yes";
    }

    /// <summary>Asks for the day's tickets once a reply has come from a later day than the last of them.</summary>
    public void UpDateRushTime()
    {
        var system = Game.Player.system;
        if (system.UpdatedAt.Date > system.PvPTicketsLastGainTime.Date)
            _ticketRefresh.Send();
    }

    partial void Init()
    {
        UI_Panel_PvP.CloseOnTap(m_n69, m_Btn_Close);
        m_Btn_Rush.Clicked.Add(() =>
            needMore ? Game.Instance.NeedMoreShow(Diamonds.Config.Name) : ReChoiceList(jestShow: false));
    }
}
