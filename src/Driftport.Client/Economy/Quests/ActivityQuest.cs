/*
 * Pairs a casino quest's row with the player's progress and leads the player to where it can be
 * done. QuestLookAt picks by quest type, and for some types by target item, between a building, a
 * hero, the slot building and a view of the whole port. A type without a case is only logged.
 */
using Serilog;

namespace Driftport.Client.Economy;

/// <summary>A current quest of the casino.</summary>
public sealed class ActivityQuest(Quest_Config config, T_ActivityCurrentQuest data) : CurrentQuest(config)
{
    public T_ActivityCurrentQuest Data { get; } = data;

    public override double Progress => Data.Progress;

    protected override QuestSheet Sheet => Game.Sheet.CasinoQuest(Config);

    public override void QuestLookAt()
    {
        switch (Config.QuestType)
        {
            case QuestType.指定建筑达到关卡标准 or QuestType.开启建筑自动生产 or QuestType.解锁建筑:
                var building = Game.Instance.CasinoBuildings[Sheet.BuildingIndex];
                Game.Instance.LookAtBuilding(building);
                Game.Instance.Casino!.UI.TouchBuilding(building);
                break;
            // Must stand above the general case for spending items: spending casino experience
            // leads to a hero, while spending another item zooms out.
            case QuestType.花费指定数量的道具 when Config.TargetID == ItemIds.CasinoExperience:
            case QuestType.指定数量的英雄等级达到关卡标准 or QuestType.升级英雄指定次数:
                // Takes the first hero in display order, so there must be at least one.
                Game.Instance.Casino!.UI.OpenHero(Game.Instance.OrderAndGroupCasinoHeroes()[0]);
                break;
            case QuestType.总建筑等级达到关卡标准 or QuestType.收集指定数量的道具 or QuestType.花费指定数量的道具:
                ZoomOutCamera(Game.Instance.Port!);
                break;
            case QuestType.获取特殊建筑奖励x次:
                Game.Instance.Casino!.TouchBuilding(Game.Instance.CasinoBuildings.First(each => each.IsSlot));
                break;
            default:
                // "Unknown quest target".
                Log.Information("未知任务目标{Type}", Config.QuestType);
                break;
        }
    }
}
