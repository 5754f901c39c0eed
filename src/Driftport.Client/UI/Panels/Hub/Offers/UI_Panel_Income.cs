/*
 * Shows how long the double income still runs and offers a video that starts or lengthens it.
 * UITools.InCasino decides throughout whether the casino's or the stage's plays, times and kind of
 * video are used. Show fills in the plays left, UpDateAdvBuffTime keeps the bar current and asks
 * for new plays once the count has expired, and Claim lets one video run at a time.
 */
namespace Driftport.Client.UI;

/// <summary>Starts or lengthens the double income with a video, for the stage or for the casino.</summary>
public sealed partial class UI_Panel_Income
{
    private readonly TimedRequest _renewal = new(() => Game.Instance.GetAdsNewPlayNum());
    private Countdown _countdown = null!;
    /// <summary>
    /// The text that the time field has in the layout, kept because the countdown writes over it.
    /// </summary>
    private string? _offer;

    /// <summary>A video, or the claim that follows it, is under way.</summary>
    public bool ADRewarding { get; private set; }

    /// <summary>The plays of a day, and those that are left.</summary>
    public static (int Configured, int Left) GetAdvBuffPlayNum()
    {
        var counter = UITools.InCasino ? AdsRefresh.CasinoAdvBuffData : AdsRefresh.AdvBuffData;
        return (SharedData.Find(Game.Tables.Ads_Config, row => row.ID, counter.ID).PlayNum, counter.PlayNum);
    }

    public void Show()
    {
        var (configured, left) = GetAdvBuffPlayNum();
        m_Btn_Adv.ShowAvailable(left > 0);
        m_Btn_Adv.m_T_Cost.Set("n1", left).Set("n2", configured);
        UpDateAdvBuffTime();
    }

    /// <summary>Called in every frame while the panel is open.</summary>
    public void UpDateAdvBuffTime()
    {
        var hub = Game.Instance;
        var (left, minutes) = UITools.InCasino
            ? (hub.CasinoAdvBuffTimeDifference, hub.CasinoAdvBuffMaxMinutes)
            : (hub.advBuffTimeDifference, hub.advBuffMaxMinutes);
        // Exactly zero still counts as running. When the time turns negative, m_Open still says
        // yes for one call, so the offer's text is put back once and not in every frame.
        var running = left >= TimeSpan.Zero;
        if (running)
            _countdown.Show(left);
        else if (m_Open.Page == "yes")
            m_Bar_Time.m_n2.Template = _offer;
        m_Open.SetYes(running);
        // The bar counts in seconds: 30 minutes give a Max of 1800, and 10 minutes left a Value of
        // 600.
        m_Bar_Time.Max = minutes * 60;
        m_Bar_Time.Value = running ? left.TotalSeconds : 0;

        if (AdsRefresh.AdvPlayNumExpired)
            _renewal.Send();
    }

    partial void Init()
    {
        (_countdown, _offer) = (new Countdown(m_Bar_Time.m_n2), m_Bar_Time.m_n2.Template);
        this.ActAsSecondPanel();
        AddedToStage.Add(() => Game.Instance.Port!.Income2_Open = true);
        // The panel can leave the stage when Port is already gone, hence the null check that the
        // line above does without.
        RemovedFromStage.Add(() => Game.Instance.Port?.Income2_Open = false);
        m_n0.Clicked.Add(Close);
        m_n3.Clicked.Add(Close);
        m_Btn_Adv.Clicked.Add(Claim);
    }

    private static void Close()
    {
        Game.Instance.Pass?.CloseSubPanel();
        Game.Instance.Casino?.UI.m_function.Page = "no";
    }

    private async Task Claim()
    {
        if (ADRewarding)
            return;

        if (GetAdvBuffPlayNum().Left <= 0)
        {
            await PlaysRenewal.Tell(Game.Tables.System_Tips.VideosAgainIn);
            return;
        }

        // The flag is tied to the scope, so it also comes down when the offer throws, and the
        // button works again.
        using var busy = Guard.Flag(up => ADRewarding = up);
        await NetworkManager.Instance.Ad.Offer(
            UITools.InCasino ? AdManager.AdvType.ActivitySlotBuff : AdManager.AdvType.AdvBuff);
    }
}
