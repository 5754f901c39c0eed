using Serilog;

namespace Driftport.Client.UI;

// What the root shows of the player's state.
public sealed partial class UI_Panel_Main
{
    private const int LeaveCamera = -1;
    private const int FreeCamera = -2;

    /// <summary>The trophy of the last stage's page, in a gold frame.</summary>
    private const int VoyageRank = 4;
    private static readonly PictureKey VoyagePicture = new("icons/trophy");

    public static bool StageQuestsDone => Game.Player.system.CompleteQnum >= Game.Instance.PassConfig.TargetQuestNum;

    /// <summary>The stage's quests are done, and another stage follows it.</summary>
    public static bool CanLeaveStage => StageQuestsDone && Game.Instance.PassConfig.Next != "";

    public static ItemNum[] StageRewards =>
        Game.Tables.Draw_Pass.First(row => row.id == Game.Instance.PassConfig.DrawPass).ItemNum;

    /// <summary>Redraws the screen. It closes the preview of the stage's reward, but no other panel.</summary>
    public void Show()
    {
        m_Panel_Player.Show();
        ShowHeader();
        m_Panel_QuestList.Show(Game.Instance.CurrentQuests);
        Guide();

        m_Next.SetYes(CanLeaveStage);
        m_Btn_NextPass.m_arrow.SetYes(CanLeaveStage && !HideArrow);
        if (Pass.overHeroGuidArrow)
            m_Btn_Function_2.m_arrow.SetYes(true);

        m_Btn_FirstPay.Visible = Game.Player.giftBuys.First(gift => gift.ID == "first_payment_gift").Bought <= 0;
        ShowRewardTrackEntry();
    }

    /// <summary>Holds the camera on a building of the stage, or with -2 frees it.</summary>
    public void QuestLockBuilding(int buildingIndex)
    {
        if (buildingIndex == FreeCamera)
            Game.Instance.UnLockCameraAtBuilding();
        else if (Game.Instance.StageBuilding(buildingIndex) is { } building)
            Game.Instance.Pass!.LockCameraAtBuilding(building);
        else // "The quest's building is not in the scene".
            Log.Error("任务中指定的 {Index} 号建筑不存在于场景里", buildingIndex);
    }

    public void UpDateAdvBuffTime()
    {
        m_Btn_Function_4.ShowTimeLeft(Game.Instance.advBuffTimeDifference, Game.Instance.advBuffMaxMinutes);
    }

    public void UpDateShowSevenOpen() => m_Btn_7Day.Visible = SevenDay.Unlock;

    private void ShowHeader()
    {
        var stage = Game.Instance.PassConfig;
        m_T_PassName.Set("n1", (string)stage.Name);
        m_T_Rank.Set("n1", Game.Player.system.Rank + 1);
        m_Bar_Pass.Max = stage.TargetQuestNum;
        m_Bar_Pass.Value = Game.Player.system.CompleteQnum;
        m_Bar_Pass.m_title.Set("n1", m_Bar_Pass.Value).Set("n2", m_Bar_Pass.Max);
        // Only leaving a stage pays its reward, so the last shows the end of the voyage, done once its quests are.
        if (stage.Next != "")
            m_Btn_Reward.Show(StageRewards[0], false, false);
        else
            m_Btn_Reward.Show(VoyagePicture, VoyageRank, StageQuestsDone);
    }

    /// <summary>Guides the player to the first quest: once while it is open, and once when it is complete.</summary>
    private void Guide()
    {
        var game = Game.Instance;

        // While the ship prepares to leave, the quests are already those of the next stage.
        if (game.Pass is null || game.CurrentQuests is not [var quest, ..]
            || Game.Player.system.PassId != game.PassConfig.ID)
            return;

        ref var guided = ref quest.Check() ? ref game.GuidCompletedQuestsID : ref game.GuidQuestsID;
        if (guided == quest.Config.ID)
            return;

        guided = quest.Config.ID;
        game.LowerTargetArrows();
        if (quest.Config.LockBuilding != LeaveCamera)
            QuestLockBuilding(quest.Config.LockBuilding);
        if (quest.Config.ArrowMe)
            game.QuestShowArrow();
    }

    private void ShowRewardTrackEntry()
    {
        var events = Game.Sheet.Events;
        var due = events.UnclaimedTrackItems(events.HasPaidTrack).Length > 0;

        var entry = Social(RewardTrackEntry);
        entry.Visible = events.Track.Unlock && Game.Player.battlePasses.Any(level => !level.got && !level.vipgot);
        entry.m_Tips.Page = due ? "tips" : "no";
    }
}
