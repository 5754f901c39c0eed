namespace Driftport.Client.UI;

/// <summary>The idle adventure's pile, how long it has been growing, and the quick reward for a video.</summary>
public sealed partial class UI_Panel_AdvIdle_Reward
{
    private readonly TimedRequest _renewPlays = new(() => Game.Instance.GetAdsNewPlayNum());
    private Countdown _clock = null!;

    /// <summary>The quick reward is being claimed.</summary>
    public bool ADRewarding { get; set; }

    private static AdvIdle Idle => Game.Instance.AdvIdle;

    private static T_AdvIdle[] Loot => Array.FindAll(Idle.AdvIdlesData, entry => entry.Num >= 1);

    public void Show()
    {
        var loot = Loot;
        m_T_Reward.Set("n1", Idle.IdleExp);
        m_TimeLimit.Set("n1", Idle.Limit);
        m_List_IdleReward.Fill<UI_Btn_Item, T_AdvIdle>(loot, (cell, entry) => cell.Show(entry));
        m_n51.Visible = loot.Length == 0;
        m_n44.Enabled = loot.Length > 0;

        // JOIN: var plays = AdsRefresh.AdvIdleData.PlayNum;
        // JOIN: m_Btn_Adv.Enabled = !AdsRefresh.AdvPlayNumExpired && plays > 0;
        // JOIN: m_Btn_Adv.m_T_Cost.Set("n1", plays);
        m_Btn_Adv.m_T_Cost.Set("n2", SharedData.Find(Game.Tables.Ads_Config, row => row.ID, "AdvIdle").PlayNum);
    }

    /// <summary>Runs the clock since the last claim, and renews the videos when their day is over.</summary>
    public void UpDateRushTime()
    {
        var span = MiniGameServer.Utc - Game.Player.system.IdleReward;
        _clock.Show(span);
        m_Bar_Time.Value = Math.Min(1, Math.Floor(span.TotalSeconds) / Math.Max(1, Idle.GainLimit));
        // JOIN: if (AdsRefresh.AdvPlayNumExpired)
        // JOIN:     _renewPlays.Send();
    }

    partial void Init()
    {
        _clock = new Countdown(m_T_time);
        m_Bar_Time.Max = 1;
        m_n44.Clicked.Add(Collect);
        m_Btn_Adv.Clicked.Add(WatchVideo);
    }

    private static void Collect()
    {
        if (Loot.Length > 0)
            Idle.GainAdvIdle();
        else
            Game.Instance.TipsShow(Game.Tables.System_Tips.tips17).Forget();
    }

    private void WatchVideo()
    {
        // JOIN: AdsRefresh.AdvPlayNumExpired renews; else AdManager.ShowRewardedAd(TwoHoursAdvIdle, "1", "1").
        if (!ADRewarding && Game.Instance.HaveNoAdsCard)
            Idle.GainTwoHoursAdvIdle();
    }
}
