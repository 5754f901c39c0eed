/*
 * Shows four cards, named by the ids below, and claims their daily rewards. Show reads each card's
 * configuration and the player's record through CardStore, and marks what is held, taken or due. A
 * tap asks CardStore again before a claim goes out through the pass. UpDateRushTime drives the
 * countdown, which asks for the next period once the time left is below zero; Init creates that
 * timer and so must run first.
 */
namespace Driftport.Client.UI;

/// <summary>The four cards: which of them the player holds, and their rewards for today.</summary>
public sealed partial class UI_Panel_CardStore
{
    public const string freeId = "card_free";
    public const string monthId = "card_month";
    public const string noAdId = "card_ads";

    /// <summary>The permanent card.</summary>
    public const string permentId = "card_permanent";

    private StoreTimer _timer = null!;

    public UI_Panel_CardPerDay free => m_Panel_Free;

    /// <summary>
    /// The cells are found by position and type: 0 is the card without ads, 1 the month card and 2
    /// the permanent one. A new order in the layout needs new numbers here.
    /// </summary>
    public UI_Btn_CardAds noAd => m_List_Card.ChildAt<UI_Btn_CardAds>(0);

    public UI_Btn_CardMonth month => m_List_Card.ChildAt<UI_Btn_CardMonth>(1);

    public UI_Btn_CardPerment perment => m_List_Card.ChildAt<UI_Btn_CardPerment>(2);

    private static CardConfig freeConfig => CardStore.CardConfig(freeId);

    private static CardConfig noAdConfig => CardStore.CardConfig(noAdId);

    private static CardConfig monthConfig => CardStore.CardConfig(monthId);

    private static CardConfig permentConfig => CardStore.CardConfig(permentId);

    private static T_CardStore freeData => CardStore.CardData(freeId);

    private static T_CardStore noAdData => CardStore.CardData(noAdId);

    private static T_CardStore monthData => CardStore.CardData(monthId);

    private static T_CardStore permentData => CardStore.CardData(permentId);

    public void Show()
    {
        ShowClaim(freeData, free.m_get, free.m_Btn_Get.m_Tips);
        free.m_title.Text = freeConfig.Name;
        free.m_n6.Show(freeConfig.RewardNum[0], freeData.LimitNum <= 0, false);

        ShowOffer(noAdConfig, noAd.m_title, noAd.m_t2, noAd.m_n51);
        noAd.m_buy.SetYes(noAdData.Unlock);

        ShowOffer(monthConfig, month.m_title, month.m_t2, month.m_n51);
        ShowClaim(monthData, month.m_get, month.m_n51.m_Tips);
        UITools.ShowReward(month.m_n72, monthConfig.RewardNum);
        // A month card can be unlocked and yet have run out, so its validity decides whether it
        // shows as bought, where the other cards go by Unlock.
        var running = CardStore.CardValidity(monthId);
        month.m_buy.SetYes(running);
        // This overrides the page that ShowClaim has just set, so it must stay after that call.
        if (monthData.Unlock && !running)
            month.m_get.Page = "ended";
        // A running card shows the days it has left, any other the full length from its
        // configuration.
        month.m_T_Time.Set("n1", running ? CardStore.DaysLeft(monthId) : monthConfig.LastTime);

        ShowOffer(permentConfig, perment.m_title, perment.m_t2, perment.m_n51);
        ShowClaim(permentData, perment.m_get, perment.m_n51.m_Tips);
        UITools.ShowReward(perment.m_n73, permentConfig.RewardNum);
        perment.m_buy.SetYes(permentData.Unlock);

        var anyDue = Game.Instance.CheckHaveFreeCard();
        m_Btn_GetAll.m_Tips.Page = anyDue ? "tips" : "no";
        m_Btn_GetAll.Grey = !anyDue;
    }

    public void UpDateRushTime() => _timer.Show(CardStore.TimeDifference);

    /// <summary>Until a card is held, its button names the stage that grants it.</summary>
    private static void ShowOffer(CardConfig card, TextField name, TextField diamonds, UI_Btn_enter_1 button)
    {
        name.Text = card.Name;
        // The first entry of ItemNum is taken as the diamonds, so an offered card needs its
        // diamonds in that place.
        diamonds.Set("n1", card.ItemNum[0].num);
        button.m_title.Set("n1", Game.Tables.MilestoneOf(card.ID));
    }

    private static void ShowClaim(T_CardStore card, Controller taken, Controller dot)
    {
        // LimitNum falls to 0 when the reward is taken. The dot asks CardTodayCanGet instead, as a
        // claim may be left on a card that cannot be claimed today.
        taken.SetYes(card.LimitNum <= 0);
        dot.Page = CardStore.CardTodayCanGet(card.id) ? "tips" : "no";
    }

    /// <summary>
    /// With nothing due, the tap ends in a completed task and no request is sent.
    /// </summary>
    private static Task Claim(string id) =>
        CardStore.CardTodayCanGet(id) ? Game.Instance.Pass!.GainCardStoreByID(id) : Task.CompletedTask;

    private static Task ClaimAll() =>
        Game.Instance.CheckHaveFreeCard() ? Game.Instance.Pass!.GainAllCardStore() : Task.CompletedTask;

    private static void Close() => Game.Instance.Pass!.CloseSubPanel();

    partial void Init()
    {
        this.ActAsSecondPanel();
        // The flag follows the stage and not Show. The panel can leave the stage when the game or
        // the pass is gone, so both are checked for null.
        AddedToStage.Add(() => Game.Instance?.Pass?.Panel_CardStoreOpen = true);
        RemovedFromStage.Add(() => Game.Instance?.Pass?.Panel_CardStoreOpen = false);
        _timer = new StoreTimer(free.m_T_Time, () => Game.Instance.Pass!.GetNewCardStore());

        m_n0.Clicked.Add(Close);
        m_Btn_Close.Clicked.Add(Close);
        free.Clicked.Add(() => Claim(freeId));
        month.Clicked.Add(() => Claim(monthId));
        perment.Clicked.Add(() => Claim(permentId));
        m_Btn_GetAll.Clicked.Add(ClaimAll);
    }
}
