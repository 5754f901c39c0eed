namespace Driftport.Client.UI;

/// <summary>The root screen of the casino: its counters, quests and buttons, and every panel that they open.</summary>
public sealed partial class UI_Panel_ActivityMain
{
    /// <summary>The badges have been counted once; from then on the casino's timer does it.</summary>
    public bool InitShowBadge { get; private set; }

    private static double BadgePoints => Game.Sheet.Casino.BadgePoints(MiniGameServer.Utc);

    public void Show()
    {
        m_Panel_Player.Show();
        m_Panel_QuestList.Show(Game.Instance.CurrentCasinoQuests);
        m_Btn_Function_3.m_Tips.Page = HeroWidgets.Dot(Game.Instance.CasinoActivitySkills.Any(skill => skill.CanLvUp));
        if (!InitShowBadge)
            RefreshCasinoBadge();
        InitShowBadge = true;
    }

    public void UpDateAdvBuffTime() => m_Btn_Function_4.ShowTimeLeft(
        Game.Instance.CasinoAdvBuffTimeDifference, Game.Instance.CasinoAdvBuffMaxMinutes);

    /// <summary>Redraws the badge bar, and the rank road if it is open.</summary>
    public void RefreshCasinoBadge() => ShowBadges(withRoad: m_function.Page == "rewardroad");

    /// <summary>Redraws the badge bar and the rank road.</summary>
    public void HandleRefreshCasinoBadge() => ShowBadges(withRoad: true);

    /// <summary>Opens the slot machine, a building's panel, or the one that unlocks it.</summary>
    public void TouchBuilding(Building building)
    {
        if (!building.Data.Unlock)
        {
            if (building.HudLock.Visible)
                m_Panel_Unlock.Show(building);
            else
                Game.Instance.Port!.SayWhatComesFirst(building).Forget();
        }
        else if (building.IsSlot)
        {
            m_Panel_SlotMain.ChoiceCasinoBuildingPanel(building);
            m_function.Page = "slot";
        }
        else
        {
            m_Panel_ActivityBuild.ChoiceCasinoBuildingPanel(building);
            m_function.Page = "build";
        }
    }

    /// <summary>Opens a hero's detail over whatever page is open.</summary>
    public void OpenHero(Hero hero)
    {
        // The detail's arrows follow the numbers that the list gives out: in the order that the list would open in,
        // unless it is open.
        if (!m_Panel_Hero.IsOnStage)
            Game.Instance.RefreshCasinoHeroList();
        m_Panel_Hero.Show();
        m_mainfunction.Page = "heroinfo";
        m_Panel_HeroInfo.Show(hero);
    }

    public void ClosePage() => m_function.Page = "no";

    partial void Init()
    {
        m_Btn_GetAll.Clicked.Add(() => Game.Instance.Casino!.GainAll());
        m_Btn_MainBack.Clicked.Add(GoBack);
        m_Btn_Info.Clicked.Add(OpenRankRoad);
        m_Panel_Player.m_n12.Clicked.Add(OpenRanking);

        // The layout links these two buttons to their pages.
        m_Btn_Function_2.Clicked.Add(m_Panel_Hero.Show);
        m_Btn_Function_3.Clicked.Add(m_Panel_ActivitySkill.Show);
        m_Btn_Function_4.Clicked.Add(() =>
        {
            m_function.Page = "x2";
            m_Panel_Income.Show();
        });

        // Nothing opens the store, so its button says what its page would.
        m_Btn_Function_5.m_Locked.m_Opening.Closed = m_Panel_ActivityStore.m_T_Closed.Text;

        m_Panel_ActivityRank.ActAsSecondPanel();
        Widget[] waysOut =
        [
            m_Panel_ActivityRank.m_n0, m_Panel_ActivityRank.m_Btn_Close,
            m_Panel_RankRoad.m_n0, m_Panel_RankRoad.m_Btn_Close,
            m_Panel_Hero.m_Btn_closeno, m_Panel_Hero.m_Btn_Close,
            m_Panel_ActivitySkill.m_Btn_Close,
        ];
        foreach (var widget in waysOut)
            widget.Clicked.Add(ClosePage);
    }

    private void ShowBadges(bool withRoad)
    {
        var points = BadgePoints;
        m_Panel_BarPoint.Show(points);
        m_Prize.SetYes(Game.Sheet.Casino.DueSteps(points).Length > 0);
        if (withRoad)
            m_Panel_RankRoad.Show(points);
    }

    private void OpenRankRoad()
    {
        HandleRefreshCasinoBadge();
        m_function.Page = "rewardroad";
    }

    private void OpenRanking()
    {
        var own = m_Panel_ActivityRank.m_Panel_PlayerRankInfo;
        own.m_Btn_ChangePlayerImg.Show();
        own.m_T_PlayerName.Text = Game.Player.system.Name;
        own.m_T_PointNum.Text = CalcUtils.FormatNumberFloor(BadgePoints);
        m_function.Page = "rank";
    }

    private Task GoBack()
    {
        Touchable = false;

        // A new account that was started in the casino has the opening still ahead of it.
        return SceneLoader.LoadScene(Game.Player.system.AfterWatchingCut
            ? Game.Instance.PassConfig.Scene
            : LoginGame.OpeningScene(GameApp.Settings));
    }
}
