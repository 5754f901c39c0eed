/*
 * Show fills the pile, its limits and the video button from the player's idle data, while
 * UpDateRushTime moves only the clock and bar, and renews expired videos. Init creates the clock,
 * so it has to run before UpDateRushTime. Both buttons check their conditions again when clicked,
 * and answer with a tip or a renewal when there is nothing to give.
 */
namespace Driftport.Client.UI;

/// <summary>The idle adventure's pile, how long it has been growing, and the quick reward for a video.</summary>
public sealed partial class UI_Panel_AdvIdle_Reward
{
    private readonly TimedRequest _renewPlays = new(() => Game.Instance.GetAdsNewPlayNum());
    private Countdown _clock = null!;

    /// <summary>The quick reward's video or claim is under way.</summary>
    public bool ADRewarding { get; private set; }

    private static AdvIdle Idle => Game.Instance.AdvIdle;

    /// <summary>
    /// Entries whose Num is below 1 are left out, so a pile made only of those counts as empty in
    /// both Show and Collect.
    /// </summary>
    private static T_AdvIdle[] Loot => Array.FindAll(Idle.AdvIdlesData, entry => entry.Num >= 1);

    public void Show()
    {
        var loot = Loot;
        m_T_Reward.Set("n1", Idle.IdleExp);
        m_TimeLimit.Set("n1", Idle.Limit);
        m_List_IdleReward.Fill<UI_Btn_Item, T_AdvIdle>(loot, (cell, entry) => cell.Show(entry));
        m_n51.Visible = loot.Length == 0;
        m_n44.ShowAvailable(loot.Length > 0);

        var plays = AdsRefresh.AdvIdleData.PlayNum;
        m_Btn_Adv.ShowAvailable(!AdsRefresh.AdvPlayNumExpired && plays > 0);
        m_Btn_Adv.m_T_Cost.Set("n1", plays);
        m_Btn_Adv.m_T_Cost.Set("n2", SharedData.Find(Game.Tables.Ads_Config, row => row.ID, AdIds.AdvIdle).PlayNum);
    }

    /// <summary>Runs the clock since the last claim, and renews the videos when their day is over.</summary>
    public void UpDateRushTime()
    {
        var span = MiniGameServer.Utc - Game.Player.system.IdleReward;
        _clock.Show(span);
        // Whole seconds as a share of the limit, capped at full: 1800.9 seconds of 7200 give 0.25.
        // The lower bound of 1 keeps a limit of zero from dividing by zero.
        m_Bar_Time.Value = Math.Min(1, Math.Floor(span.TotalSeconds) / Math.Max(1, Idle.GainLimit));
        if (AdsRefresh.AdvPlayNumExpired)
            _renewPlays.Send();
    }

    partial void Init()
    {
        _clock = new Countdown(m_T_time);
        m_Bar_Time.Max = 1;
        m_n44.Clicked.Add(Collect);
        m_Btn_Adv.Clicked.Add(() => WatchVideo().Forget());
    }

    private static void Collect()
    {
        if (Loot.Length > 0)
            Idle.GainAdvIdle().Forget();
        else
            Game.Instance.TipsShow(Game.Tables.System_Tips.tips17).Forget();
    }

    private async Task WatchVideo()
    {
        // Expiry comes first because the old day's count no longer decides anything. Such a click
        // only renews the plays, and the video takes another click.
        if (AdsRefresh.AdvPlayNumExpired)
        {
            await Game.Instance.GetAdsNewPlayNum();
        }
        else if (AdsRefresh.AdvIdleData.PlayNum <= 0)
        {
            await PlaysRenewal.Tell(Game.Tables.System_Tips.VideosAgainIn);
        }
        else if (!ADRewarding)
        {
            using var busy = Guard.Flag(up => ADRewarding = up);
            await NetworkManager.Instance.Ad.Offer(AdManager.AdvType.TwoHoursAdvIdle);
        }
    }
}
