/*
 * Draws a hero card to suit the scene the player is in. Show turns a null or destroyed hero into
 * the empty slot; otherwise one of three scene methods sets the page, the stars and the light, and
 * SetHeroCommonStates then fills in what the scenes share. The roguelike takes star and level from
 * RougeData, which must exist there, while the other scenes take them from Data.
 */
namespace Driftport.Client.UI;

/// <summary>The hero card of every list and picker.</summary>
public partial class UI_Btn_Hero
{
    /// <summary>The hero that was shown last.</summary>
    public string HeroID { get; private set; } = "";

    /// <summary>Fills the card for the current scene. A holder that needs its own tap sets it afterwards.</summary>
    public void Show(Hero? hero)
    {
        if (hero is null || hero.Object.IsDestroyed)
        {
            ResetUI();
            return;
        }

        HeroID = hero.Config.ID;
        if (UITools.InRouge)
            ShowRougeHero(hero, hero.RougeData!.Star);
        else if (UITools.InCasino)
            ShowCasinoHero(hero, hero.Data.Star);
        else
            ShowNormalHero(hero, hero.Data.Star);

        SetHeroCommonStates(hero, UITools.InRouge ? hero.RougeData!.Lv : hero.Data.Lv);
    }

    /// <summary>Shows the empty slot.</summary>
    public void ResetUI()
    {
        m_hero.Page = "no";
        m_quality.Page = m_battletype.Page = m_race.Page = m_moneytype.Page = "1";
        m_Check.Page = "off";
        m_Work.SetYes(false);
        m_Rouge.SetYes(false);
    }

    /// <summary>Opens the hero's detail; without <paramref name="canInteract"/>, as a preview.</summary>
    public static void ShowHeroInfo(Hero hero, bool canInteract)
    {
        // The casino and the Pass screen are each optional, and without a Pass screen nothing
        // follows the casino's call. Once the page is "HeroInfo", HeroWidgets.Number stops
        // renumbering, so the detail keeps the order of its list.
        Game.Instance.Casino?.UI.OpenHero(hero);
        if (Game.Instance.Pass?.UI is not { } screen)
            return;

        screen.m_mainfunction.Page = "HeroInfo";
        screen.m_Panel_HeroInfo.Show(hero, canInteract);
    }

    private void ShowRougeHero(Hero hero, int star)
    {
        // HpRate is a fraction, so the bar's maximum is 1: a rate of 0.4 fills 40% of it. At
        // exactly 0 the card shows as dead and takes no taps.
        var health = hero.RougeData!.HpRate;
        SetHeroPage("have", star, light: true, "no");
        m_Rouge.SetYes(true);
        m_Bar_Hp.Max = 1;
        m_Bar_Hp.Value = health;
        m_Dead.SetYes(health <= 0);
        Touchable = health != 0;
    }

    private void ShowCasinoHero(Hero hero, int star)
    {
        SetHeroPage("have", star, light: true, "no");
        m_Rouge.SetYes(false);
        Clicked.Set(() => ShowHeroInfo(hero, true));
    }

    private void ShowNormalHero(Hero hero, int star)
    {
        var owned = hero.IsOwned;
        // Owning the hero outranks CanCompose, so "unlock" appears only for a hero not yet owned.
        // The red dot likewise needs an owned hero.
        var page = owned ? "have" : hero.CanCompose ? "unlock" : "noget";
        SetHeroPage(page, star, owned, HeroWidgets.Dot(owned && hero.CanUpGrade()));
        if (hero.CanCompose)
            Clicked.Set(hero.TipsShowGetHero);
        else
            Clicked.Set(() => ShowHeroInfo(hero, owned));

        m_Rouge.SetYes(false);
        // The bar measures the count in tips against tipsToCard: 15 of 60 fills a quarter. This
        // scene needs tips to be present.
        m_Bar_HeroStar.Max = hero.tipsToCard;
        m_Bar_HeroStar.Value = hero.tips!.Data.Num;
    }

    private void SetHeroCommonStates(Hero hero, int level)
    {
        Title = hero.Config.Name;
        m_Work.SetYes(hero.working);
        m_Lab_Hero.m_Loader_PlayerFace.Show(hero.Config.Img);
        m_T_HeroLv.Text = $"{level}";
        SetHeroTypePages(hero);
    }

    private void SetHeroPage(string heroPage, int star, bool light, string tipsPage)
    {
        m_hero.Page = heroPage;
        UITools.ShowStar(m_List_HeroStar, star);
        HeroLight(light);
        m_Tips.Page = tipsPage;
    }

    private void SetHeroTypePages(Hero hero) =>
        HeroWidgets.ShowTypes(hero, m_quality, m_battletype, m_race, m_moneytype);

    private void HeroLight(bool have) => m_Lab_Hero.m_have.SetYes(have);
}
