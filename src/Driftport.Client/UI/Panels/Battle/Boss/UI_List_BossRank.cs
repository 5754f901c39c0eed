/*
 * Show fetches the ranking and fills its rows, then builds the player's own card from local data
 * and a second request for the place. Rows and card take their rewards from the same lookup,
 * PrizeOf, which depends on the place and on today's boss. UpDateRushTime shows the time left that
 * UI_Panel_BossBattle works out, on the countdown made in Init.
 */
namespace Driftport.Client.UI;

/// <summary>The day's damage ranking, with the reward of each place and the player's own card.</summary>
public sealed partial class UI_List_BossRank
{
    private Countdown _countdown = null!;

    public void Show() => ShowBossRank().Forget();

    public async Task ShowBossRank()
    {
        ListShow(m_List_BossDamageRank, await Game.Instance.Ask(server => server.Boss伤害排行()));

        var (card, damage) = (m_Panel_PlayerInfo, Game.Player.bosses.BossDamage);
        Rankings.ShowPlayer(
            Rankings.Self(T_Troop.Adventure), card.m_Btn_ChangePlayerImg, card.m_T_PlayerName, card.m_Lab_BattlePoint);
        card.m_T_Danage.Text = CalcUtils.FormatNumber(damage);
        card.m_reward.SetYes(damage > 0);
        // Without damage there is no place to ask for, so the card shows "--" and the second
        // request is skipped.
        if (damage <= 0)
        {
            (card.m_Rank.Page, card.m_T_Rank.Text) = ("no", "--");
            return;
        }

        var index = await Game.Instance.Ask(server => server.BossRank(), overlay: false);
        Rankings.ShowPlace(card.m_Rank, card.m_T_Rank, index);
        card.m_T_Num.Set("n1", CalcUtils.FormatNumber(PrizeOf(index).num));
        card.m_Icon_Reward.Show(IconOf(index));
    }

    public void ListShow(ListView list, RankPlayerData[] playerInfo) =>
        Rankings.Fill<UI_Panel_BossRankList>(list, playerInfo, (row, place) =>
        {
            // The row's Show takes only the amount, so the icon is set here, right after it.
            row.Show(place, CalcUtils.FormatNumber(PrizeOf(place.index).num));
            row.m_Icon_Reward.Show(IconOf(place.index));
        });

    /// <summary>The reward row of a place, counted from 1.</summary>
    public Draw_Boss FindBossDraw(int index) => Rewards.FindBossDraw(Game.Tables, index);

    public void UpDateRushTime() => _countdown.Show(UI_Panel_BossBattle.TimeLeft);

    partial void Init()
    {
        _countdown = new Countdown(m_T_Time, Countdown.Days, "n1");
        m_n1.Clicked.Add(Close);
        m_n12.Clicked.Add(Close);
    }

    private static void Close() => Game.Instance.Adv!.UI.m_Panel_Boss.ClosePopUp();

    /// <summary>
    /// Places arrive counted from 0 but the reward rows count from 1, so index 0 looks up place 1.
    /// The row holds one prize per boss, picked by today's index.
    /// </summary>
    private ItemNum PrizeOf(int index) => FindBossDraw(index + 1).ItemNum[Game.Instance.TodayBossIndex];

    private PictureKey IconOf(int index) => Game.Tables.FindItem(PrizeOf(index).id).icon;
}
