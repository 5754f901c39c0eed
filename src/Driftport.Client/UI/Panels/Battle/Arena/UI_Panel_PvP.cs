/*
 * Show asks the server first for the rows of the ranking and then for the player's own place,
 * which fills the card and MyIndex. UpDateRushTime keeps the countdown and the fight button in
 * step with the arena's hours, and needs the countdown that Init creates. The pop-ups share the
 * m_pvpfunction controller: Open selects a page and fills it, and CloseOnTap lets the pop-ups' own
 * widgets return it to "no".
 */
namespace Driftport.Client.UI;

/// <summary>The arena's page: the ranking around the player, and the ways to its pop-ups and its fights.</summary>
public sealed partial class UI_Panel_PvP
{
    /// <summary>The rows that stay in view above the player's own.</summary>
    private const int RowsAbove = 2;

    private Countdown _countdown = null!;

    /// <summary>The player's place from 0, or -1 until the server has told it.</summary>
    public int MyIndex { get; private set; } = -1;

    private static Adv Adv => Game.Instance.Adv!;

    /// <summary>Lets each of some widgets close the pop-up that is open.</summary>
    public static void CloseOnTap(params Widget[] widgets)
    {
        // The adventure screen is looked up at the click, not while the widgets are being wired.
        foreach (var widget in widgets)
            widget.Clicked.Add(() => Adv.UI.m_Panel_PvP.m_pvpfunction.Page = "no");
    }

    public void Show() => ShowPlayerRank().Forget();

    public async Task ShowPlayerRank()
    {
        var places = await Game.Instance.Ask(server => server.竞技排行());
        ListShow(m_List_PlayerRank, places);
        // A row at index 7 scrolls the list to 5, leaving two rows above it. Up to index 2, or at
        // -1 when the player is not listed, the list stays at the top, where Fill left it.
        if (Array.FindIndex(places, Rankings.IsSelf) is > RowsAbove and var own)
            m_List_PlayerRank.ScrollTo(own - RowsAbove);
        m_Panel_RankInfo.m_tier.Index = Game.Player.PvP段位;
        m_Panel_RankInfo.m_T_RankName.Text = Game.Tables.Battle_System.竞技段位[Game.Player.PvP段位];

        // Asked separately, since the index found above is only a position within the fetched
        // rows.
        MyIndex = await Game.Instance.Ask(server => server.PVPRank(), overlay: false);
        var card = m_Panel_PlayerInfo;
        Rankings.ShowPlace(card.m_Rank, card.m_T_Rank, MyIndex);
        Rankings.ShowPlayer(
            Rankings.Self(T_Troop.Arena), card.m_Btn_ChangePlayerImg, card.m_T_PlayerName, card.m_Lab_BattlePoint);
        card.m_T_PvPPoint.Text = $"{Game.Player.pvps.PvP分数}";
        card.m_rankup.Page = "normal";
    }

    public static void ListShow(ListView list, RankPlayerData[] playerInfo) =>
        Rankings.Fill<UI_Panel_PvPRankList>(list, playerInfo, (row, place) => row.Show(place));

    public void UpDateRushTime()
    {
        var isOpen = Adv.PvPInTime();
        // While the arena is closed the countdown is not updated, and m_deadline changes page
        // instead.
        if (isOpen)
            _countdown.Show(Adv.GetPvPEndDayTime() - MiniGameServer.Utc);
        m_Panel_RankInfo.m_deadline.SetYes(!isOpen);
        m_Btn_PvP.ShowAvailable(isOpen);
    }

    partial void Init()
    {
        _countdown = new Countdown(m_Panel_RankInfo.m_T_Time, variable: "n1");
        m_Btn_Back.Clicked.Add(() => Adv.UI.m_function.Page = "normal");
        m_Btn_Log.Clicked.Add(() => Open("log", m_Panel_Log.Show));
        m_Btn_Reward.Clicked.Add(() => Open("reward", m_n66.Show));
        m_Btn_Best.Clicked.Add(() => Open("best", m_Panel_BestRank.Show));
        m_Btn_DefEdit.Clicked.Add(() =>
            Adv.UI.EnterBattle(BattleMode.pvp, BattlePlayLoadTo.edit, Game.Instance.EditSceneName));
        m_Btn_PvP.Clicked.Add(Challenge);
        m_Btn_Tips.Clicked.Add(() => Adv.UI.m_Rule.Page = "PvP");
    }

    private void Open(string page, Action fill)
    {
        m_pvpfunction.Page = page;
        fill();
    }

    private void Challenge()
    {
        // Checked again at the click, because the button's state is only as recent as the last
        // UpDateRushTime.
        if (Adv.PvPInTime())
            Open("choice", () => m_Panel_ChoicePvP.Show(jestShow: true));
        else
            Game.Instance.TipsShow(Game.Tables.System_Tips.tips18).Forget();
    }
}
