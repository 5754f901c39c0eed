using System.Globalization;

namespace Driftport.Model;

/// <summary>The target, the progress and the reward of a stage quest or a casino quest.</summary>
public sealed record QuestSheet(PlayerSheet Owner, Quest_Config Config, bool InCasino)
{
    /// <summary>The target id ("total building level") that takes its number from the stage's list of totals.</summary>
    public const string TotalLevelTarget = "总建筑等级达到关卡标准";

    /// <summary>"Unknown quest target".</summary>
    private const string UnknownTarget = "未知任务目标";

    /// <summary>The count that the progress must reach.</summary>
    public double TargetNum => Config.QuestType switch
    {
        QuestType.指定建筑达到关卡标准 => Pass.TargetBuildingLv[BuildingIndex],
        QuestType.开启建筑自动生产 or QuestType.解锁建筑 => 1,
        QuestType.获取特殊建筑奖励x次 when !InCasino => 0,
        > QuestType.解锁建筑 => 0,
        _ => Config.TargetNum1 + StageTerm,
    };

    /// <summary>The reward grows with the income of the quest's target, whatever item the reward is.</summary>
    public double RewardNum => Config.RewardNum1 + Config.RewardNum2 * Owner.MinuteProduct(Config.TargetID);

    /// <summary>What the quest's title names: a building, an item or a level.</summary>
    public string Target => Config.QuestType switch
    {
        QuestType.指定建筑达到关卡标准 or QuestType.开启建筑自动生产 or QuestType.解锁建筑 =>
            Tables.FindBuilding(Pass.Buildings[BuildingIndex]).Name,
        QuestType.收集指定数量的道具 or QuestType.花费指定数量的道具 => Tables.FindItem(Config.TargetID).Name,
        QuestType.指定数量的英雄等级达到关卡标准 => Pass.TargeHeroLv.ToString(CultureInfo.InvariantCulture),
        QuestType.获取特殊建筑奖励x次 when InCasino => Tables.FindBuilding(Tables.Casino.MainBuildingID).Name,
        QuestType.获取特殊建筑奖励x次 or > QuestType.解锁建筑 => UnknownTarget + Config.QuestType,
        _ => "",
    };

    /// <summary>
    /// The progress of a quest that asks for a state of affairs, or null for one whose deeds the server counts while
    /// it is current. Battles are a state, so that a player who fought ahead is not held up for it.
    /// </summary>
    public double? StandingProgress => Config.QuestType switch
    {
        QuestType.指定建筑达到关卡标准 => Building.Data.Unlock ? Building.Data.Lv : 0,
        QuestType.总建筑等级达到关卡标准 => BuildingSheet.TotalLvOf(Owner.BuildingsOf(Pass)),
        QuestType.打赢指定次数的战斗 => Owner.Player.system.BattleId - 1,
        QuestType.开启建筑自动生产 => Building.Data.Unlock && Building.Auto ? 1 : 0,
        QuestType.指定数量的英雄等级达到关卡标准 => Heroes.Count(row => Owner.Hero(row.ID).Data.Lv >= Pass.TargeHeroLv),
        QuestType.星舰达到指定等级 => Owner.Player.system.ShipLv,
        QuestType.解锁建筑 => Building.Data.Unlock ? 1 : 0,

        // With every building at its top level, there is nothing left to spend on.
        QuestType.花费指定数量的道具 when Config.TargetID == ItemIds.Gold
            && Owner.BuildingsOf(Pass).All(building => building.Data.Lv >= building.LastLv) => TargetNum,
        _ => null,
    };

    /// <summary>The position, among the stage's buildings, of the one that the quest is about.</summary>
    public int BuildingIndex => int.Parse(Config.TargetID, CultureInfo.InvariantCulture);

    /// <summary>The quest that takes this one's slot: the next of its chain, or the first looping one.</summary>
    public Quest_Config? Next
    {
        get
        {
            var chain = Array.FindAll(Tables.Quest_Config, row => row.Class == Config.Class);
            return chain.ElementAtOrDefault(Array.IndexOf(chain, Config) + 1) ?? Array.Find(chain, row => row.Loop);
        }
    }

    private SharedData Tables => Owner.Tables;

    private Pass_Config Pass => InCasino ? Tables.CasinoPass : Owner.Pass;

    private BuildingSheet Building => Owner.BuildingsOf(Pass)[BuildingIndex];

    private IEnumerable<Hero_Config> Heroes =>
        InCasino ? Tables.Hero_Config.Where(row => row.Type == HeroType.赌场英雄) : Owner.OwnedHeroes;

    private double StageTerm => Config.TargetID switch
    {
        ItemIds.Experience => Config.TargetNum2 * IdleExperience(Owner.Pass),
        ItemIds.Gold => Config.TargetNum2 * Owner.Pass.TargetMoney,
        ItemIds.CasinoCoin when InCasino => Config.TargetNum2 * Pass.TargetMoney,
        ItemIds.CasinoExperience when InCasino => Config.TargetNum2 * IdleExperience(Pass),
        TotalLevelTarget => Pass.TargetAllBuildingLv[(int)Config.TargetNum2],
        _ => 0,
    };

    public bool Check(double progress) => TargetNum <= progress;

    private double IdleExperience(Pass_Config pass) => Tables.Battle_Config[pass.TargetBattle + 1].IdleAllExp;
}
