namespace Driftport.Client.UI;

/// <summary>What a quest asks and pays, with a button that takes the player there.</summary>
public sealed partial class UI_Panel_Quest
{
    /// <summary>The controller of the stage's or the casino's root whose page "quest" is this pop-up.</summary>
    private static Controller Pages =>
        UITools.InCasino ? Game.Instance.Casino!.UI.m_function :
        Game.Instance.Pass!.UI.m_mainfunction;

    /// <summary>Opens the pop-up of the scene's root.</summary>
    public static void Open(CurrentQuest quest)
    {
        Pages.Page = "quest";
        var popUp =
            UITools.InCasino ? Game.Instance.Casino!.UI.m_Panel_Quest :
            Game.Instance.Pass!.UI.m_Panel_Quest;
        popUp.Show(quest);
    }

    public void Show(CurrentQuest quest)
    {
        quest.Describe(m_T_QuestDesc, quest.Config.Desc);
        m_Icon.Show(quest.Config.Icon);
        m_LIst_Reward.Clear();
        m_LIst_Reward.AddItem<UI_Btn_Item>().Show(quest.RewardItem, quest.RewardNum());
        m_Btn_Go.Clicked.Set(() => GoTo(quest));
    }

    private static void GoTo(CurrentQuest quest)
    {
        Pages.Page = "no";
        if (quest is Quest { Config.GoTarget: GoTarget.指向主界面主功能名 })
            Game.Instance.ControllerCancelArrow();
        quest.QuestLookAt();
    }

    private static void Close()
    {
        Pages.Page = "no";
        Game.Instance.Port!.cameraInputHandler.ResetDistance();
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Btn_Close.Clicked.Add(Close);
        m_n0.Clicked.Add(Close);
    }
}
