/*
 * Show remembers the hero and the level it drew, and Refresh, the arrows and the level-up button
 * all work from that hero. The arrows find neighbours by listIndex, so the heroes must have been
 * numbered before the panel is shown. A tap and a held press both end in LevelUp, where _training
 * lets only one request run at a time.
 */
namespace Driftport.Client.UI;

/// <summary>One casino hero on the stage, with a level-up button that repeats while it is held.</summary>
public sealed partial class UI_Panel_ActivityHeroInfo : IStateView
{
    private readonly CasinoHeroTraining _training = new();
    private Hero? _currentHero;
    private int _shownLv;

    private static UI_Panel_ActivityMain Root => Game.Instance.Casino!.UI;

    public static bool CheckHeroListIndex(int index) => FindHeronByListIndex(index) is not null;

    /// <summary>The hero at a place of the casino's list, if there is one.</summary>
    public static Hero? FindHeronByListIndex(int index) =>
        index < 0 ? null : Game.Instance.CasinoHeroes.Find(hero => hero.listIndex == index);

    public void Show(Hero hero)
    {
        // The model is shown anew only for another hero. The same hero at a higher level cheers
        // instead, if the panel is on screen: 4 to 5 plays it, 5 to 5 does not. The fields are
        // updated afterwards because both tests need the old values.
        if (hero != _currentHero)
            m_Prefab_Hero.ShowModel(hero).HasShadow = false;
        else if (IsOnScreen && hero.Data.Lv > _shownLv)
            m_Cheer.Play();
        (_currentHero, _shownLv) = (hero, hero.Data.Lv);

        m_T_Hero.Text = hero.Config.Name;
        m_T_Story.Text = hero.Config.Story;
        m_TipsHeroSkill.Show(hero.Config.Skill[0]);
        HeroWidgets.ShowTypes(hero, m_quality, m_battletype, m_race, m_moneytype);
        HeroWidgets.ShowLevel(hero, m_T_Lv);
        HeroWidgets.ShowLevelUp(hero, m_Btn_LvUp);
        HeroWidgets.ShowIncomeSkill(hero, m_Moneyskill, m_T_Operate);
        // At listIndex 0 this asks for -1, which FindHeronByListIndex answers with null, so the
        // arrow is not available.
        m_Btn_Left.ShowAvailable(CheckHeroListIndex(hero.listIndex - 1));
        m_Btn_Right.ShowAvailable(CheckHeroListIndex(hero.listIndex + 1));
    }

    public void Refresh()
    {
        if (_currentHero is { } hero)
            Show(hero);
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        RemovedFromStage.Add(CloseSkillTip);
        m_Btn_closemin.ClosesTip(CloseSkillTip);
        m_Btn_closeno.Clicked.Add(CloseAll);
        m_Btn_closeno.AnswersEscape(WayBack.Close);
        m_Btn_Back.Clicked.Add(GoBack);
        m_Btn_Left.Clicked.Add(() => ShowNeighbour(-1));
        m_Btn_Right.Clicked.Add(() => ShowNeighbour(1));
        m_Btn_LvUp.Clicked.Add(LevelUp);
        // The condition is false while a reply is awaited or the hero cannot advance, and it needs
        // a hero to have been shown.
        LongPress.Attach(m_Btn_LvUp, () => !_training.isHeroUpgrading && _currentHero!.CanLvAdvanceUp(), LevelUp);
    }

    private static void CloseAll()
    {
        // The detail and the page beneath it have separate controllers, so closing everything
        // resets both. GoBack resets only the first.
        Root.m_mainfunction.Page = "no";
        Root.ClosePage();
    }

    private static void GoBack()
    {
        // A level bought here changes what the cards and the building panel show, so both are
        // redrawn before the detail goes.
        Root.m_Panel_Hero.Show();
        Root.m_Panel_ActivityBuild.Refresh();
        Root.m_mainfunction.Page = "no";
    }

    /// <summary>
    /// Asks for the largest step, whatever the player has chosen in the building panel.
    /// </summary>
    private Task LevelUp() => _training.HandleHeroUpgrade(_currentHero, oneLevel: false);

    private void CloseSkillTip() => m_TipsSkill.SetYes(false);

    private void ShowNeighbour(int step) =>
        ListArrows.Step(FindHeronByListIndex(_currentHero!.listIndex + step), step, hero =>
        {
            CloseSkillTip();
            Show(hero);
        });
}
