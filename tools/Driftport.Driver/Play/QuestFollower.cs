namespace Driftport.Driver;

/// <summary>Plays a stage as a newcomer would, by taps alone: reads a quest, does it and claims it.</summary>
public sealed partial class QuestFollower(GameDriver game)
{
    private const int MostAttempts = 400;

    /// <summary>Called just before a tap worth a picture, with a word for what is on the screen.</summary>
    public Action<string>? Watcher { get; init; }

    /// <summary>The ids of the quests claimed so far.</summary>
    public List<string> Claimed { get; } = [];

    private static Game Hub => Game.Instance;

    private UI_Panel_Main Main => game.Screen<UI_Panel_Main>();

    /// <summary>Follows quests until the next stage is open.</summary>
    public void FinishStage()
    {
        while (!UI_Panel_Main.CanLeaveStage)
            FinishQuest();
    }

    /// <summary>Does the quest of a slot and claims it, hearing out what follows.</summary>
    public void FinishQuest(int slot = 0)
    {
        ReturnToBase();
        var id = Hub.CurrentQuests[slot].Config.ID;
        for (var attempt = 0; !Hub.CurrentQuests[slot].Check(); attempt++)
        {
            if (attempt == MostAttempts)
                throw new DriverException($"The quest {id} is stuck at {Hub.CurrentQuests[slot].Progress}.");

            // The first tap on the list is also what moves the guide's arrow on.
            if (attempt == 0)
            {
                GoToQuest(slot);
                Watch("target");
            }

            WorkOn(Hub.CurrentQuests[slot], slot);
            ReturnToBase();
        }

        Watch("claim");
        game.Tap(QuestButton(slot));
        Claimed.Add(id);
        ReturnToBase();
    }

    /// <summary>Takes the stage's reward and follows the ship and the story to the next stage.</summary>
    public void LeaveStage()
    {
        var next = Game.Tables.Pass_Config.First(stage => stage.ID == Hub.PassConfig.Next);
        Watch("stage-done");
        game.Tap(Main.m_Btn_NextPass);
        Watch("stage-reward");
        game.Tap(Main.m_Panel_PassReward.m_Btn_GoPass);
        HearOut(() => game.Scene == next.Scene && IsAtBase);
    }

    internal UI_Btn_Quest QuestButton(int slot) =>
        Main.m_Panel_QuestList.m_List_Quest.ChildAt<UI_Panel_QuestAni>(slot).m_Btn_Quest;

    private void GoToQuest(int slot)
    {
        Watch("quest");
        game.Tap(QuestButton(slot));
        Watch("quest-detail");
        game.Tap(Main.m_Panel_Quest.m_Btn_Go);
    }

    /// <summary>Takes one step towards a quest. It may end on any panel.</summary>
    private void WorkOn(Quest quest, int slot)
    {
        switch (quest.Config.QuestType)
        {
            case QuestType.收集指定数量的道具 when quest.Config.TargetID == ItemIds.Gold:
                Earn();
                break;
            case QuestType.花费指定数量的道具 when quest.Config.TargetID == ItemIds.Gold:
            case QuestType.总建筑等级达到关卡标准:
                UpgradeCheapest();
                break;
            case QuestType.指定建筑达到关卡标准:
                Upgrade(TargetOf(quest));
                break;
            case QuestType.解锁建筑:
                Unlock(TargetOf(quest));
                break;
            case QuestType.开启建筑自动生产:
                Automate(TargetOf(quest));
                break;
            case QuestType.升级英雄指定次数 or QuestType.指定数量的英雄等级达到关卡标准:
                if (Main.m_mainfunction.Page != "HeroInfo")
                    GoToQuest(slot);
                TrainShownHero();
                break;
            case QuestType.打赢指定次数的战斗:
                FightNextBattle(slot);
                break;
            case QuestType.使用指定次数的快速挂机:
                TakeQuickReward(slot);
                break;
            case QuestType.指定次数招募英雄:
                Recruit(slot);
                break;
            case QuestType.打开指定数量的宝箱 or QuestType.获取指定数量的装备:
                OpenChests(slot);
                break;
            case QuestType.星舰达到指定等级:
                LevelShip(slot);
                break;
            default:
                throw new DriverException($"There is no recipe for {quest.Config.ID}, a {quest.Config.QuestType}.");
        }
    }

    internal static Building TargetOf(Quest quest) => Hub.Buildings[Game.Sheet.Quest(quest.Config).BuildingIndex];

    private void Watch(string moment)
    {
        game.Settle();
        Watcher?.Invoke(moment);
    }
}
