/*
 * Pairs each feature button's row with the player's record, and from that pair locks the button or
 * gives it a badge. RefreshBtnLimit builds the pairs, then CheckBtnUI finds the buttons of the
 * present screen through FindButton and asks ShowBadge for the page of an open one. CheckBtnUI
 * reads the pairs as last built, so changed records need RefreshBtnLimit first. The pop-up flags
 * are a separate store, kept in the player's preferences.
 */
namespace Driftport.Client.Core;

// The locks and badges of the feature buttons.
public sealed partial class Game
{
    public List<BtnLimit> BtnLimits { get; private set; } = [];

    /// <summary>Whether each feature has opened by itself yet, which it does once.</summary>
    public Dictionary<string, bool> BtnLimitPopUpState { get; private set; } = [];

    public bool HaveNoAdsCard => CardStore.CardData("card_ads").Unlock;

    public bool CheckHaveFreeGift() =>
        SharedData.Find(GiftStore.Data, gift => gift.id, "daily_gift").LimitNum > 0 || GiftStore.Expired;

    public bool CheckHaveFreeCard() =>
        CardStore.CardTodayCanGet("card_free")
        || CardStore.CardTodayCanGet("card_month")
        || CardStore.CardTodayCanGet("card_permanent");

    public void RefreshBtnLimit()
    {
        // A row without a record drops out of this join, and CheckBtnUI then leaves its button as
        // it is.
        BtnLimits =
        [
            .. from row in Tables.BtnLimit_Config
               join data in Player.btnLimits on row.ID equals data.id
               select new BtnLimit(row, data),
        ];
        CheckBtnUI();
        LoadBtnLimitPopUpState();
    }

    /// <summary>Shows each feature button of this scene as locked, or with the badge that it is due.</summary>
    public void CheckBtnUI()
    {
        foreach (var (config, data) in BtnLimits)
        {
            var touchable = data.Open || config.LockTouch;
            if (config.RootUI == RootUI.Hud_Idle_IdleHero)
            {
                // These buttons sit on the buildings and not on a screen, so GetRootComponent
                // gives no root for them and FindButton could not reach them.
                foreach (var building in Buildings)
                    building.Hud.m_Btn_IdleHero.Touchable = touchable;
            }
            else if (FindButton(config) is { } button)
            {
                // A locked button can only lose its touch here: one already switched off stays
                // off, even if LockTouch allows taps, until its record says open.
                button.Touchable = data.Open || (button.Touchable && touchable);
                button.Controller("Tips").Page = data.Open ? ShowBadge(config.ID) : config.SelectPage;
                if (button is IFeatureButton feature && !data.Open)
                    feature.m_Opening.Show(FeatureOpening.Of(config));
            }
        }
    }

    /// <summary>The screen of a kind, if it is this scene's.</summary>
    public Component? GetRootComponent(RootUI rootUI) => rootUI switch
    {
        RootUI.Pass when UITools.InPass => _screen,
        RootUI.Adv when UITools.InAdv => _screen,
        _ => null,
    };

    /// <summary>A feature's button, or null if it is on another scene's screen.</summary>
    public Component? FindButton(BtnLimit_Config config) => GetRootComponent(config.RootUI) is { } root
        ? config.UIName.Aggregate(root, (parent, name) => parent.Child<Component>(name))
        : null;

    /// <summary>Like <see cref="FindButton"/>, but a name that the screen lacks gives null too.</summary>
    public Button? FindPopUpButton(BtnLimit_Config config)
    {
        Widget? found = GetRootComponent(config.RootUI);
        foreach (var name in config.UIName)
        {
            // Tested before each step, so a missing parent ends the walk; a missing last name
            // leaves the loop as null, which the cast lets pass.
            if (found is null)
                return null;

            found = ((Component)found).FindChild(name);
        }

        return (Button?)found;
    }

    public void LoadBtnLimitPopUpState()
    {
        UITools.LoadPlayerPref<string, bool>(nameof(BtnLimitPopUpState), out var stored);
        BtnLimitPopUpState = stored;
    }

    public void SaveBtnLimitPopUpState() => UITools.SavePlayerPref(nameof(BtnLimitPopUpState), BtnLimitPopUpState);

    public bool GetBtnLimitPopUpState(string? popUpId) =>
        !string.IsNullOrEmpty(popUpId) && BtnLimitPopUpState.GetValueOrDefault(popUpId);

    /// <summary>
    /// Saves the whole dictionary at each call. A null or empty id is ignored, and
    /// GetBtnLimitPopUpState reads it as false.
    /// </summary>
    public void UpdateBtnLimitPopUpState(string? popUpId, bool state)
    {
        if (string.IsNullOrEmpty(popUpId))
            return;

        BtnLimitPopUpState[popUpId] = state;
        SaveBtnLimitPopUpState();
    }

    /// <summary>Writes the count of a button that has one, and returns the page of its badge.</summary>
    private string ShowBadge(string feature) => feature switch
    {
        FeatureIds.Chests => ShowCount(Pass!.UI.m_Btn_Function_3.m_T_TipsNum, ItemIds.Chests.Sum(Sheet.Stock)),
        FeatureIds.Mail => ShowCount(
            Pass!.UI.m_List_SocialFunction.ChildAt<UI_Btn_SocialFunction>(0).m_n15,
            Player.mails?.Count(mail => !MailProcessed(mail)) ?? 0),
        _ => HasNews(feature) ? "tips" : "no",
    };

    /// <summary>
    /// Fractions count at the edges: 0.5 gives "no", and 99.5 is already above 99 and shows "99+".
    /// The text is written even when the page is "no".
    /// </summary>
    private static string ShowCount(TextField badge, double count)
    {
        badge.Text = count > 99 ? "99+" : CalcUtils.FormatNumberFloor(count);
        return count >= 1 ? "tipsnum" : "no";
    }

    /// <summary>
    /// ShowBadge answers for chests and mail itself, and a feature not listed here gets no badge.
    /// The boss is due while the damage done is below the first number of the last BossDamage row,
    /// so the order of that table matters.
    /// </summary>
    private bool HasNews(string feature) => feature switch
    {
        FeatureIds.Ship => Ship.CanShipUpGrade() || AllShips.Any(ship => ship.CanShipGain()),
        FeatureIds.Heroes => Heroes.Exists(hero => hero.CanUpGrade()),
        FeatureIds.Store => Sheet.Stock(ItemIds.DrawTicket) >= 1 || CheckHaveFreeGift(),
        FeatureIds.Adventure or FeatureIds.IdleReward => Player.advIdles.Any(pile => pile.Num >= 1),
        FeatureIds.Arena => Sheet.Stock(ItemIds.ArenaTicket) >= 1,
        FeatureIds.Boss =>
            Player.bosses.BossDamage < Tables.Draw_Boss.Last(row => row.Class == Rewards.BossDamage).Num[0],
        FeatureIds.Cards => CheckHaveFreeCard(),
        FeatureIds.Roguelike => Player.rouges.State != RougeGameState.GameOver,
        _ => false,
    };
}
