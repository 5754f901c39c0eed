namespace Driftport.Model;

/// <summary>What a quest asks for.</summary>
public enum QuestType
{
    指定建筑达到关卡标准, // a building at the stage's level
    总建筑等级达到关卡标准, // a total building level
    收集指定数量的道具, // collect an item
    花费指定数量的道具, // spend an item
    打开指定数量的宝箱, // open chests
    打赢指定次数的战斗, // win battles
    指定次数招募英雄, // recruit heroes
    获取指定数量的装备, // obtain equipment
    开启建筑自动生产, // automate a building
    使用指定次数的快速挂机, // use the quick idle reward
    指定数量的英雄等级达到关卡标准, // heroes at the stage's level
    星舰达到指定等级, // a ship level
    升级英雄指定次数, // level heroes up
    获取特殊建筑奖励x次, // play the slot machine
    解锁建筑, // unlock a building
}
