namespace Driftport.Client.UI;

/// <summary>The store: hero draws on its first tab, the random store and the gift shelf on the others.</summary>
public sealed partial class UI_Panel_Store
{
    private const int HeroTab = 0;
    private const int MoneyTab = 2;

    /// <summary>The draw pool of the open tab.</summary>
    public string SelectStore = "";

    /// <summary>A draw for a video is under way.</summary>
    public bool ADRewarding;

    private readonly TimedRequest _newPlays = new(() => Game.Instance.GetAdsNewPlayNum());

    public void Show()
    {
        m_Btn_DrawItem.Show(抽卡券);
        Select();
        ShowPrice(1, m_Btn_Draw1.m_icon, m_Btn_Draw1.m_title, m_Btn_Draw1.m_standard, m_Btn_Draw1.m_Tips);
        ShowPrice(10, m_Btn_Draw10.m_icon, m_Btn_Draw10.m_title, m_Btn_Draw10.m_standard, m_Btn_Draw10.m_Tips);
        ShowPlaysLeft();
        m_NoAds.SetYes(Game.Instance.HaveNoAdsCard);
        Tab(HeroTab).m_Tips.Page = 抽卡券.Data.Num >= 1 ? "tips" : "no";
        Tab(MoneyTab).m_Tips.Page = Game.Instance.CheckHaveFreeGift() ? "tips" : "no";
    }

    /// <summary>The draw pool of the open tab, whose prices apply from now on.</summary>
    public string Select()
    {
        var pool = m_Type.Page switch
        {
            "Random" => "GiftStore",
            "Money" => "MoneyStore",
            _ => "常规卡池", // the standard pool
        };
        if (pool != SelectStore)
        {
            SelectStore = pool;
            UpdateCosts();
        }

        return pool;
    }

    /// <summary>Keeps the plays of the video draw fresh; the server may also renew them unasked.</summary>
    public void UpDateRushTime()
    {
        if (AdsRefresh.AdvPlayNumExpired)
            _newPlays.Send();
        else
            ShowPlaysLeft();
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Type.Changed.Add(ShowOpenTab);
        m_Btn_Draw1.Clicked.Add(() => Draw(1));
        m_Btn_Draw10.Clicked.Add(() => Draw(10));
        m_Btn_ADSDraw10.Clicked.Add(DrawForVideo);
        m_Panel_HeroStore.m_Btn_Tips.Clicked.Add(() => Game.Instance.Pass!.UI.m_Rule.Page = "TipsDrawHero");
        m_Btn_Close.Clicked.Add(() => Game.Instance.Pass!.UI.m_function.Page = "no");
    }

    private UI_Btn_SubFunction_1 Tab(int index) => m_List_Store.ChildAt<UI_Btn_SubFunction_1>(index);

    private static bool HasPlaysLeft => AdsRefresh.Draw10Data.PlayNum > 0;

    private void ShowPlaysLeft() => m_Btn_ADSDraw10.ShowAvailable(HasPlaysLeft);

    private void ShowOpenTab()
    {
        Show();
        if (m_Type.Page == "Random")
            m_Panel_RandomStore.Show();
        else if (m_Type.Page == "Money")
            m_Panel_Money.Show();
    }

    private void Draw(int count)
    {
        if (NeedsMore(count))
            Game.Instance.NeedMoreShow(CostItem(count).Config.Name).Forget();
        else
            Game.Instance.Pass!.DrawHero(CostItem(count).Config.ID, count, SelectStore).Forget();
    }

    private async Task DrawForVideo()
    {
        if (ADRewarding)
            return;

        if (!HasPlaysLeft)
        {
            await PlaysRenewal.Tell(Game.Tables.System_Tips.FreeAgainIn);
            return;
        }

        using var busy = Guard.Flag(up => ADRewarding = up);
        await NetworkManager.Instance.Ad.Offer(AdManager.AdvType.AdvDraw10);
    }
}
