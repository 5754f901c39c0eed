/*
 * Checks how quests take their target, progress and reward from the player's stage, and which
 * quest follows which. Rows are written inline and wrapped in a QuestSheet after the stage's
 * figures are set to known values.
 */
namespace Driftport.Model.Tests;

public class QuestTests
{
    private readonly PlayerSheet _player = Sample.Player();

    /// <summary>
    /// Some targets are looked up: index 2 of the building levels is 20, and 1.9 is cut to index 1,
    /// which is 40. Others are a base plus a multiple: 100+3*50=250 for 金币, but 100+3*7=121 for 赌场币
    /// in the casino and a bare 100 outside it.
    /// </summary>
    [Theory]
    [InlineData("指定建筑达到关卡标准 2", false, 20, 0.0)]
    [InlineData("解锁建筑 0", false, 1, 1.0)]
    [InlineData("开启建筑自动生产 0", false, 1, 0.0)]
    [InlineData("总建筑等级达到关卡标准 总建筑等级达到关卡标准 0 1.9", false, 40, 1.0)]
    [InlineData("指定数量的英雄等级达到关卡标准 - 3", false, 3, 2.0)]
    [InlineData("收集指定数量的道具 金币 100 3", false, 250, null)]
    [InlineData("收集指定数量的道具 金币 100 3", true, 250, null)]
    [InlineData("收集指定数量的道具 赌场币 100 3", false, 100, null)]
    [InlineData("收集指定数量的道具 赌场币 100 3", true, 121, null)]
    [InlineData("花费指定数量的道具 经验 0 2", false, 60, null)]
    [InlineData("获取特殊建筑奖励x次 0 5", false, 0, null)]
    [InlineData("获取特殊建筑奖励x次 0 5", true, 5, null)]
    public void TargetsScaleWithTheStage(string row, bool inCasino, double target, double? progress)
    {
        var pass = _player.Pass;
        (pass.TargetBuildingLv, pass.TargetAllBuildingLv, pass.TargetMoney) = ([5, 10, 20], [30, 40], 50);
        _player.Tables.CasinoPass.TargetMoney = 7;
        _player.Tables.Battle_Config[pass.TargetBattle + 1].IdleAllExp = 30;

        var quest = new QuestSheet(_player, Quest(row), inCasino);
        Assert.Equal((target, progress), (quest.TargetNum, quest.StandingProgress));
    }

    /// <summary>
    /// 经验 gives 10+2*30=70. 金币 gives 10+2*100000, the income that stands in when no building earns.
    /// 钻石 has no income to scale with and stays at 10.
    /// </summary>
    [Theory]
    [InlineData("经验", 70)]
    [InlineData("金币", 200010)]
    [InlineData("钻石", 10)]
    public void RewardsScaleWithTheIncomeOfTheTarget(string target, double reward)
    {
        _player.Tables.Battle_Config[0].IdleAllExp = 30;
        _player.Buildings[0].Data.Unlock = false;

        Assert.Equal(reward, _player.Quest(Quest($"收集指定数量的道具 {target} RewardNum1=10 RewardNum2=2")).RewardNum);
    }

    [Fact]
    public void AChainEndsOrLoops()
    {
        var rows = _player.Tables.Quest_Config =
            Sample.Rows<Quest_Config>("ID=a Class=1\nID=x Class=2\nID=b Class=1 Loop=yes\nID=c Class=1");

        // The next quest is the following row of the same Class, so a skips x. After the last row
        // the chain returns to the one marked Loop, and without such a row it ends in null.
        Assert.Equal(["b", null, "c", "b"], rows.Select(row => _player.Quest(row).Next?.ID));
    }

    private static Quest_Config Quest(string row) =>
        Sample.Rows<Quest_Config>("columns QuestType TargetID TargetNum1 TargetNum2\n" + row)[0];
}
