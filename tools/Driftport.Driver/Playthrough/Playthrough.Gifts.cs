/*
 * Claims free rewards, one kind for each call: TakeGifts stops at the first that succeeds, and
 * DoNextChore calls it again later for the rest. Most go through Visit, which opens a panel and
 * taps its claiming button; the daily gift goes through the store. Cards and the daily gift are
 * limited by IsFirstTimeToday, the others by the player's state.
 */
namespace Driftport.Driver;

// What is there for the taking: mail, the seven days, the reward track, cards and the daily gift.
public sealed partial class Playthrough
{
    private const int GiftShelf = 3;

    private bool TakeGifts() => TakeMail() || TakeDay() || TakeTrack() || TakeCards() || TakeDailyGift();

    private Widget Social(int entry) => Main.m_List_SocialFunction.Children[entry];

    /// <summary>
    /// Mail without items does not count, or it would call for a visit with nothing to gain.
    /// </summary>
    private bool TakeMail() =>
        _game.Player.mails.Any(mail => !mail.got && Hub.MailItems(mail).Length > 0)
        && Visit(Social(0), () => Main.m_Panel_Mail.m_List_Mail.m_Btn_Delete);

    private bool TakeDay() =>
        Enumerable.Range(0, _game.Player.sevenDays.Length).Any(day => Game.Sheet.Events.CanClaimDay(day, _game.Now))
        && Visit(Main.m_Btn_7Day, () => Main.m_Panel_7Day.m_Btn_Get);

    private bool TakeTrack()
    {
        var (events, levels) = (Game.Sheet.Events, Main.m_Panel_BattlePass.m_List_PassReward);
        // A local function, so that the row at the player's rank is looked up only once Visit has
        // opened the panel.
        UI_Panel_BattePassList Newest() => levels.ChildAt<UI_Panel_BattePassList>(_game.Player.system.Rank);
        return events.UnclaimedTrackItems(events.HasPaidTrack).Length > 0 && Visit(Social(2), () => Newest().m_n2);
    }

    /// <summary>
    /// The lock is tested before IsFirstTimeToday, which records the visit; the other way round, a
    /// locked button would use up the day's turn.
    /// </summary>
    private bool TakeCards() =>
        _game.CanTap(Social(1)) && IsFirstTimeToday("cards")
        && Visit(Social(1), () => Main.m_Panel_CardStore.m_Btn_GetAll);

    private bool TakeDailyGift()
    {
        if (!_game.CanTap(Main.m_Btn_Function_5) || !IsFirstTimeToday("gift"))
            return false;

        OpenStore("Money");
        var shelf = Main.m_Panel_Store.m_Panel_Money.m_List_MoneyGift.ChildAt<UI_List_Gift>(GiftShelf).m_List_Gift;
        Tap(shelf.ChildAt<UI_Btn_Gift>(0).m_n32);
        return true;
    }

    /// <summary>
    /// The page's position among the store's pages serves as the index of its tab, so both must
    /// keep the same order and the name must exist.
    /// </summary>
    private void OpenStore(string page)
    {
        var store = Main.m_Panel_Store;
        Tap(Main.m_Btn_Function_5);
        Tap(store.m_List_Store.Children[store.m_Type.Pages.ToList().IndexOf(page)]);
    }

    /// <summary>Opens a panel, unless its button is still locked, and taps the one that claims.</summary>
    private bool Visit(Widget entry, Func<Widget> claim)
    {
        if (!_game.CanTap(entry))
            return false;

        Tap(entry);
        // The button is asked for only now, after the panel has been opened.
        Tap(claim());
        return true;
    }
}
