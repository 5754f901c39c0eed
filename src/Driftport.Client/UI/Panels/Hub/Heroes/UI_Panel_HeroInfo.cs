namespace Driftport.Client.UI;

/// <summary>One hero in full, with its level, star and story pages; a preview if the hero is not owned.</summary>
public partial class UI_Panel_HeroInfo : IStateView
{
    private Hero? _currentHero;
    private bool _notPreview;
    private string? _currentSkillID;

    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    private Hero Shown => _currentHero ?? throw new InvalidOperationException("No hero has been shown yet.");

    public static bool CheckHeroListIndex(int index) => FindHeronByListIndex(index) is not null;

    /// <summary>The hero at a place of the list that opened the detail, if there is one.</summary>
    public static Hero? FindHeronByListIndex(int index) =>
        index < 0 ? null : Game.Instance.NorMalHeroes.Find(hero => hero.listIndex == index);

    public void Show(Hero hero, bool notPreview)
    {
        if (hero != _currentHero)
            m_Prefab_Hero.ShowModel(hero).HasShadow = false;
        _currentHero = hero;
        _notPreview = notPreview;

        m_T_Hero.Text = hero.Config.Name;
        HeroWidgets.ShowTypes(hero, m_quality, m_battletype, m_race, m_moneytype);
        HeroWidgets.ShowLevel(hero, m_T_Lv);
        UITools.ShowStar(m_List_HeroStar, hero.Data.Star);
        m_n88.Show(hero.TotalAllPower(), "no");

        HeroWidgets.ShowIncomeSkill(hero, m_Moneyskill, m_T_Operate);
        var gain = hero.NextStarMoney - hero.Money;
        // Early stars add less than one, which would read as nothing once floored.
        m_T_Atkup.Set("n1", gain < 1 ? Math.Round(gain, 2) : CalcUtils.FormatNumberFloor(gain));
        m_T_Atkup.Visible = gain != 0;

        m_Panel_HeroSkill.Show(hero, ShowSkillDec);
        m_Panel_Star.Show(hero);
        m_Panel_Story.m_title.Text = hero.Config.Story;
        ShowUpgrades(hero);

        m_Btn_Left.ShowAvailable(CheckHeroListIndex(hero.listIndex - 1));
        m_Btn_Right.ShowAvailable(CheckHeroListIndex(hero.listIndex + 1));
    }

    public void Refresh()
    {
        if (_currentHero is { } hero)
            Show(hero, _notPreview);
    }

    /// <summary>Opens a skill's tip, or closes it if that skill's is the one that is open.</summary>
    public void ShowSkillDec(string skillID)
    {
        m_TipsSkill.SetYes(skillID != _currentSkillID || m_TipsSkill.Page != "yes");
        _currentSkillID = skillID;
        m_TipsHeroSkill.Show(skillID);
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        AddedToStage.Add(() => Game.Instance.ResourceShowChange("heroinfo"));
        RemovedFromStage.Add(CloseSkillTip);
        m_List_Function.Changed.Add(CloseSkillTip);
        m_Btn_closemin.ClosesTip(CloseSkillTip);

        LvBtn.Clicked.Add(() => Show(Shown, _notPreview));
        m_Btn_Left.Clicked.Add(() => ShowNeighbour(-1));
        m_Btn_Right.Clicked.Add(() => ShowNeighbour(1));
        m_Btn_Tips.Clicked.Add(ShowAttributes);
        m_Btn_Back.Clicked.Add(GoBack);
        m_Btn_closeno.Clicked.Add(Close);
        m_Btn_closeno.AnswersEscape(WayBack.Close);
        WireUpgrades();
    }

    private static void Close()
    {
        Root.m_function.Page = "no";
        Root.m_mainfunction.Page = "no";
        Game.Instance.ResourceShowChange("no");
    }

    private static void GoBack()
    {
        // With no page of the dock open, the detail was reached through the choice of an overseer.
        var building = Root.m_function.Page is "no" or "Building" ? Root.m_Panel_Building.Building : null;
        Root.m_mainfunction.Page = building is null ? "no" : "ChoiceHero";
        Root.m_Panel_HeroList.Show();
        if (building is null)
            return;

        Root.m_Panel_Building.Refresh();
        Root.m_Panel_HeroChoice.Show(building);
    }

    private void CloseSkillTip() => m_TipsSkill.SetYes(false);

    private void ShowNeighbour(int step) => ListArrows.Step(FindHeronByListIndex(Shown.listIndex + step), step, hero =>
    {
        CloseSkillTip();
        Show(hero, hero.IsOwned);
    });

    private void ShowAttributes()
    {
        Root.m_TipsHeroAtr.Show(Shown);
        Root.m_Rule.Page = "TipsHeroAtr";
    }
}
