/*
 * Wires the root screen of a stage and turns its pages. Init picks the starting page from the
 * scene and attaches the handlers of the stage buttons, the dock and the offers; a typical handler
 * fills a panel with Show while m_mainfunction turns to the page that holds it. Taps on buildings
 * and walking characters come in through TouchBuilding and ChoiceAD, which fill first and turn the
 * page last. The adventure and world buttons leave the scene through LeaveFor.
 */
namespace Driftport.Client.UI;

/// <summary>The root screen of a stage: its header, quests and buttons, and every panel that they open.</summary>
public sealed partial class UI_Panel_Main
{
    /// <summary>
    /// These are child positions in m_List_SocialFunction, read through Social, so they must follow
    /// the order of the buttons in the layout.
    /// </summary>
    private const int MailEntry = 0;
    private const int CardStoreEntry = 1;
    private const int RewardTrackEntry = 2;

    /// <summary>The player has found the next-stage button, so its arrow stays down.</summary>
    public bool HideArrow;

    /// <summary>The guide points at a building: opening a building's panel lowers the arrow.</summary>
    public bool OpenBuildingPanelNeedHideQuestArrow;

    /// <summary>Opens a building's panel, or the one that unlocks it.</summary>
    public void TouchBuilding(Building build)
    {
        // A locked building returns before the arrow and the page are touched: with its lock sign
        // visible it gets the unlock panel, otherwise a message about what comes first.
        if (!build.Data.Unlock)
        {
            if (build.HudLock.Visible)
                m_Panel_Unlock.Show(build);
            else
                Game.Instance.Port!.SayWhatComesFirst(build).Forget();
            return;
        }

        // The flag is cleared whether or not it was set, so one raised by the guide lowers one
        // arrow and does not cancel a later one.
        if (OpenBuildingPanelNeedHideQuestArrow)
            Game.Instance.ControllerCancelArrow();
        OpenBuildingPanelNeedHideQuestArrow = false;
        m_Panel_Building.ChoiceBuildingPanel(build);
        m_mainfunction.Page = "Building";
    }

    /// <summary>Opens the offer of a walking character who pays for an advertisement.</summary>
    public void ChoiceAD(string DrawNpcID, string NpcID)
    {
        m_Panel_NpcReward.Show(DrawNpcID, NpcID);
        m_mainfunction.Page = "NpcAdv";
    }

    public void GoToAdventure()
    {
        // Both values are set before LeaveFor starts the load, because nothing after that call
        // waits for the scene.
        Battle.BattleMode = BattleMode.normal;
        Battle.BattleLoadTo = BattlePlayLoadTo.prepare;
        LeaveFor(Game.Instance.AdventureSceneName);
    }

    partial void Init()
    {
        SortingOrder = 100;
        m_function.Page = Director.SceneName == "SceneAdventure" ? "adventure" : "Building";
        // Outside the battle scene the target falls back to prepare; inside it, the value already
        // chosen is kept.
        if (Director.SceneName != "SceneBattle")
            Battle.BattleLoadTo = BattlePlayLoadTo.prepare;

        WireStageButtons();
        WireDock();
        WireOffers();
    }

    private void WireStageButtons()
    {
        m_Btn_GetAll.Clicked.Add(() => Game.Instance.Pass!.GainAll());
        m_Btn_Battle.Clicked.Add(GoToAdventure);
        m_Btn_World.Clicked.Add(() => LeaveFor("SceneSpace"));
        m_Btn_Reward.Clicked.Set(PreviewStageReward);
        // HideArrow stops the next Show from raising the arrow again, while the last line lowers
        // the one that is up now, without waiting for a redraw.
        m_Btn_NextPass.Clicked.Add(() =>
        {
            PreviewStageReward();
            HideArrow = true;
            m_Btn_NextPass.m_arrow.SetYes(false);
        });
    }

    /// <summary>The layout links these buttons to their pages; the handlers only fill the panels.</summary>
    private void WireDock()
    {
        m_Btn_Function_1.Clicked.Add(() => m_Panel_StarShip.Show());
        m_Btn_Function_2.Clicked.Add(OpenHeroList);
        m_Btn_Function_3.Clicked.Add(() => m_Panel_Draw.Show());
        // Alone among the dock buttons, this one turns its page in code, in a handler of its own
        // beside the one that fills the panel.
        m_Btn_Function_4.Clicked.Add(() => m_mainfunction.Page = "Incomex2");
        m_Btn_Function_4.Clicked.Add(() => m_Panel_Income.Show());
        m_Btn_Function_5.Clicked.Add(() => m_Panel_Store.Show());
    }

    private void WireOffers()
    {
        m_Btn_7Day.Clicked.Add(() => m_Panel_7Day.Show());
        OpensPage(m_Btn_7Day, "7Day");
        m_Btn_FirstPay.Clicked.Add(() => m_Panel_FirstPay.Show());
        OpensPage(m_Btn_FirstPay, "FirstPay");
        OpensPage(m_Panel_FirstPay.m_n0, "no");
        Social(MailEntry).Clicked.Add(() => m_Panel_Mail.Show());
        OpensPage(Social(MailEntry), "Mail");
        Social(CardStoreEntry).Clicked.Add(() => m_Panel_CardStore.Show());
        OpensPage(Social(CardStoreEntry), "CardStore");
        Social(RewardTrackEntry).Clicked.Add(() => m_Panel_BattlePass.Show());
        OpensPage(Social(RewardTrackEntry), "BattlePass");

        Social(CardStoreEntry).m_movelight.Page = "club";
    }

    private void OpensPage(Widget widget, string page) => widget.Clicked.Add(() => m_mainfunction.Page = page);

    private UI_Btn_SocialFunction Social(int entry) => m_List_SocialFunction.ChildAt<UI_Btn_SocialFunction>(entry);

    private void OpenHeroList()
    {
        // Show raises this arrow at each redraw while the flag is set, so the first press must
        // clear the flag as well as lower the arrow.
        if (Pass.overHeroGuidArrow)
            m_Btn_Function_2.m_arrow.SetYes(false);
        Pass.overHeroGuidArrow = false;
        if (m_mainfunction.Page != "HeroInfo")
            m_Panel_HeroList.Show();
    }

    private void PreviewStageReward()
    {
        // The page stays open until Show sets m_Next to yes or no again, which is how a redraw of
        // the root closes the preview.
        m_Next.Page = "Panel";
        m_Panel_PassReward.Show();
    }

    private void LeaveFor(string scene)
    {
        // The whole root stops taking touches before the load begins and is not released here, so
        // a second press cannot start another load.
        Touchable = false;
        SceneLoader.LoadScene(scene).Forget();
    }
}
