/*
 * Pairs a stage quest's row with the player's progress and leads the player to where it can be
 * done. QuestLookAt chooses by quest type and sometimes by target item, then opens a panel, clicks
 * a main screen button or moves the camera. GoAdv and GoHero hold the routes that several types
 * share. A type without a case does nothing.
 */
namespace Driftport.Client.Economy;

/// <summary>A current quest of the stage.</summary>
public sealed class Quest(Quest_Config config, T_CurrentQuest data) : CurrentQuest(config)
{
    public T_CurrentQuest Data { get; } = data;

    public override double Progress => Data.Progress;

    protected override QuestSheet Sheet => Game.Sheet.Quest(Config);

    private static UI_Panel_Main UI => Game.Instance.Pass!.UI;

    public override void QuestLookAt()
    {
        switch (Config.QuestType)
        {
            case QuestType.指定建筑达到关卡标准 or QuestType.开启建筑自动生产 or QuestType.解锁建筑:
                var building = Game.Instance.StageBuilding(Sheet.BuildingIndex)!;
                Game.Instance.Pass!.LookAtBuilding(building);
                UI.TouchBuilding(building);
                break;
            // The guarded cases must precede the general item case below. Collecting experience
            // opens the adventure's idle rewards and spending it opens a hero, but collecting or
            // spending another item only zooms out.
            case QuestType.收集指定数量的道具 when Config.TargetID == ItemIds.Experience:
            case QuestType.使用指定次数的快速挂机:
                GoAdv(OpenIdelUI: true);
                break;
            case QuestType.花费指定数量的道具 when Config.TargetID == ItemIds.Experience:
            case QuestType.指定数量的英雄等级达到关卡标准 or QuestType.升级英雄指定次数:
                GoHero();
                break;
            case QuestType.总建筑等级达到关卡标准 or QuestType.收集指定数量的道具 or QuestType.花费指定数量的道具:
                ZoomOutCamera(Game.Instance.Pass!);
                break;
            case QuestType.打开指定数量的宝箱 or QuestType.获取指定数量的装备:
                UI.m_Btn_Function_3.Click();
                break;
            case QuestType.打赢指定次数的战斗:
                GoAdv(OpenIdelUI: false);
                break;
            case QuestType.指定次数招募英雄:
                UI.m_Btn_Function_5.Click();
                // Chosen after the click, so that the store ends on the hero tab.
                UI.m_Panel_Store.m_Type.Page = "Hero";
                break;
            case QuestType.星舰达到指定等级:
                UI.m_Panel_StarShip.Show();
                UI.m_function.Page = "Ship";
                break;
        }
    }

    /// <param name="OpenIdelUI">The adventure opens with its idle rewards.</param>
    private static void GoAdv(bool OpenIdelUI)
    {
        // Set before the adventure opens, as GoToAdventure takes no argument for it.
        Adv.OpenIdelUI = OpenIdelUI;
        UI.GoToAdventure();
    }

    private static void GoHero()
    {
        // With the list open beneath it, the detail's back button has somewhere to lead.
        UI.m_function.Page = "hero";
        UI.m_Panel_HeroList.Show();
        // Clicks the first entry as the player would; an empty list just stays open.
        UI.m_Panel_HeroList.m_List_Battle.Children.FirstOrDefault()?.Click();
    }
}
