/*
 * Handles the paid upgrades of the hero detail. ShowUpgrades sets the buttons and their dots for
 * the hero shown, and WireUpgrades ties taps to HandleHeroUpgrade and StarUp, which either explain
 * a refusal or send the request. Levels and advances both end in Upgrade, which keeps
 * isHeroUpgrading set while the request runs.
 */
using Serilog;

namespace Driftport.Client.UI;

// Levels, advances and stars.
public partial class UI_Panel_HeroInfo
{
    /// <summary>A level-up or an advance is waiting for its reply.</summary>
    public bool isHeroUpgrading { get; private set; }

    /// <summary>
    /// This and StarBtn go by position, so the first two children of the list must stay level and
    /// star, in that order.
    /// </summary>
    public UI_Btn_ListFunction LvBtn => m_List_FunctionBtn.ChildAt<UI_Btn_ListFunction>(0);

    public UI_Btn_ListFunction StarBtn => m_List_FunctionBtn.ChildAt<UI_Btn_ListFunction>(1);

    private static System_Tips Tips => Game.Tables.System_Tips;

    /// <summary>Opens the pop-up that sets the values before an upgrade beside those after it.</summary>
    public void ShowHeroAdvancedOrStarUp(HeroNoEquippedInfo oldOne, Hero hero)
    {
        Root.m_mainfunction.Page = "HeroUp";
        Root.m_n90.m_starup.SetYes(m_List_Function.Page == "star");
        Root.m_n90.Show(oldOne, hero);
    }

    /// <summary>Buys the next levels or the advance, or says what stands in the way.</summary>
    public async Task HandleHeroUpgrade(Hero hero, bool notPreview, bool isAdvance)
    {
        // The first obstacle found decides the message: a hero who is at LastLv and also cannot
        // pay is told of the missing item, not of the level limit. An advance skips both level
        // checks, and a tap during a running upgrade does nothing.
        var game = Game.Instance;
        if (!HeroWidgets.CanPay(hero))
            await game.NeedMoreShow(hero.CostItem(hero.Data.Lv).Config.Name);
        else if (!isAdvance && hero.Data.Lv >= hero.LastLv)
            await game.TipsShow(Tips.tips9);
        else if (!isAdvance && hero.HeldBackByShip)
            await game.TipsShow(Game.Player.system.StarShipLimit ? Tips.ShipNotBack : Tips.tips10);
        else if (!notPreview)
            Log.Information("预览未隐藏升级按钮"); // "The preview did not hide the level-up button".
        else if (!isHeroUpgrading)
            await Upgrade(hero, isAdvance);
    }

    private void WireUpgrades()
    {
        m_Btn_LvUp.Clicked.Add(() => HandleHeroUpgrade(Shown, _notPreview, isAdvance: false));
        m_Btn_Advance.Clicked.Add(() => HandleHeroUpgrade(Shown, _notPreview, isAdvance: true));
        m_Btn_Star.Clicked.Add(() => StarUp(Shown));
        // Holding the button calls Upgrade directly, past the messages of HandleHeroUpgrade, so
        // the condition itself must stop it while a request runs, when an advance is due, or when
        // CanLvAdvanceUp fails.
        LongPress.Attach(
            m_Btn_LvUp,
            () => !isHeroUpgrading && !Shown.NeedAdvance(Shown.Data.Lv) && Shown.CanLvAdvanceUp(),
            () => Upgrade(Shown, isAdvance: false));
    }

    private void ShowUpgrades(Hero hero)
    {
        var advance = hero.NeedAdvance(hero.Data.Lv);
        m_Lv.SetYes(!advance);
        if (advance)
            ShowAdvance(hero);
        else
            HeroWidgets.ShowLevelUp(hero, m_Btn_LvUp);

        m_Owned.SetYes(_notPreview);
        m_Btn_LvUp.Visible = m_Btn_Advance.Visible = m_Btn_Star.Visible = _notPreview;
        // The dot on the level tab also stands for an advance that can be made; a preview shows no
        // dots.
        LvBtn.m_Tips.Page = HeroWidgets.Dot(_notPreview && hero.CanLvAdvanceUp());
        StarBtn.m_Tips.Page = m_Btn_Star.m_Tips.Page = HeroWidgets.Dot(_notPreview && hero.CanStarUp);
        m_Btn_Star.ShowAvailable(hero.CanStarUp);
    }

    private void ShowAdvance(Hero hero)
    {
        m_Btn_Advance.Title = Tips.tips7;
        m_Btn_Advance.m_T_Cost.Text = CalcUtils.FormatNumber(HeroWidgets.Price(hero));
        m_Btn_Advance.m_standard.SetYes(HeroWidgets.CanPay(hero));
        m_Btn_Advance.m_tips.Page = HeroWidgets.Dot(hero.CanLvAdvanceUp());
    }

    private async Task Upgrade(Hero hero, bool isAdvance)
    {
        using var busy = Guard.Flag(up => isHeroUpgrading = up);
        // The argument is evaluated before HeroUp starts, so it holds the values from before the
        // upgrade.
        await hero.HeroUp(HeroNoEquippedInfo.GetNoEquippedHeroInfo(hero), isAdvance);
        m_Cheer.Play();
    }

    private async Task StarUp(Hero hero)
    {
        // An unchanged NextStar means the top star, and is tested first so that such a hero is not
        // told to collect shards.
        if (hero.NextStar == hero.Data.Star)
            await Game.Instance.TipsShow(Tips.tips11);
        else if (!hero.CanStarUp)
            await Game.Instance.NeedMoreShow(hero.StarCostItem.Config.Name);
        else if (_notPreview)
            await hero.HeroStarUp(HeroNoEquippedInfo.GetNoEquippedHeroInfo(hero));
        else
            Log.Information("预览未隐藏升星按钮"); // "The preview did not hide the star-up button".
    }
}
