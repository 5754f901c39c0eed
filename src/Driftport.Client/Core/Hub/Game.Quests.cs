using System.Globalization;
using Serilog;

namespace Driftport.Client.Core;

// The current quests, and the arrows that lead from the first of them to its target.
public sealed partial class Game
{
    /// <summary>The quest that the guide last ran for while it was open.</summary>
    public string? GuidQuestsID;

    /// <summary>The quest that the guide last ran for once it was complete.</summary>
    public string? GuidCompletedQuestsID;

    /// <summary>The arrow at the first quest's target.</summary>
    public Controller? WaitCancelArrowController { get; private set; }

    /// <summary>The arrow after that one, at the button that assigns an overseer.</summary>
    public Controller? WaitCancelGoTarget2ArrowController { get; private set; }

    public List<Quest> CurrentQuests { get; private set; } = [];

    public List<ActivityQuest> CurrentCasinoQuests { get; private set; } = [];

    public void RefreshCurrentQ()
    {
        CurrentQuests = [.. Player.currentQuests.Join(
            Tables.Quest_Config, data => data.ID, row => row.ID, (data, row) => new Quest(row, data))];
        CurrentCasinoQuests = [.. Player.activityCurrentQuests.Join(
            Tables.Quest_Config, data => data.ID, row => row.ID, (data, row) => new ActivityQuest(row, data))];
    }

    /// <summary>Points at the quest list.</summary>
    public void QuestShowArrow() => Pass?.UI.m_Panel_QuestList.ShowQuestBtnArrow();

    /// <summary>Takes the arrow from the quest list on to the first quest's target.</summary>
    public void QuestHideArrow()
    {
        if (Pass is null)
            return;

        Pass.UI.m_Panel_QuestList.HideQuestBtnArrow();
        if (CurrentQuests is [{ Config.ArrowTarget: true } quest, ..] && !quest.Check())
            PointAtTarget(quest.Config, Pass.UI);
    }

    public void ControllerSetArrow(Controller controller)
    {
        WaitCancelArrowController = controller;
        controller.SetYes(true);
    }

    /// <summary>Lowers the arrow at the target, and raises the second one if the quest has it.</summary>
    public void ControllerCancelArrow()
    {
        LowerFirstArrow();
        if (Pass is null || CurrentQuests is not [{ Config.GoTarget2: GoTarget2.上阵角色按钮 } quest, ..] || quest.Check())
            return;

        ControllerSetGoTarget2Arrow(Pass.UI.m_Panel_Building.m_arrow);
        Pass.UI.m_Panel_Building.BtnNeedHideQuestArrow2 = true;
    }

    public void ControllerSetGoTarget2Arrow(Controller controller)
    {
        WaitCancelGoTarget2ArrowController = controller;
        controller.SetYes(true);
    }

    public void ControllerCancelGoTarget2Arrow()
    {
        WaitCancelGoTarget2ArrowController?.SetYes(false);
        WaitCancelGoTarget2ArrowController = null;
    }

    /// <summary>Takes down the arrows of a quest that the player has done some other way than they showed.</summary>
    public void LowerTargetArrows()
    {
        LowerFirstArrow();
        ControllerCancelGoTarget2Arrow();
    }

    private void LowerFirstArrow()
    {
        WaitCancelArrowController?.SetYes(false);
        WaitCancelArrowController = null;
    }

    /// <summary>Raises the target's arrow, and tells the target to lower it when it is used.</summary>
    private void PointAtTarget(Quest_Config quest, UI_Panel_Main main)
    {
        switch (quest.GoTarget)
        {
            case GoTarget.指向建筑序号:
                ControllerSetArrow(Target().Hud.m_Btn_IdleHero.m_arrow);
                main.OpenBuildingPanelNeedHideQuestArrow = true;
                break;
            case GoTarget.指向建筑序号的气泡:
                ControllerSetArrow(Target().Hud.m_arrow);
                Target().Hud.IdleItemNeedHideQuestArrow = true;
                break;
            case GoTarget.指向建筑解锁hud:
                ControllerSetArrow(Target().HudLock.m_arrow);
                main.m_Panel_Unlock.BuildingNeedHideQuestArrow = true;
                break;
            case GoTarget.指向主界面主功能名:
                var button = (IGuidedButton)main.Child<Button>(quest.GoTargetNum);
                ControllerSetArrow(button.GuideArrow);
                button.BtnNeedHideQuestArrow = true;
                break;
            default:
                // "The guide points at nothing".
                Log.Information("功能引导指向异常");
                break;
        }

        Building Target() => StageBuilding(int.Parse(quest.GoTargetNum, CultureInfo.InvariantCulture))!;
    }
}
