/*
 * Follows the player through quests and stages. The first test plays a whole stage by requests
 * alone: it lets time pass, collects, does what the current quest asks through FollowQuest, and
 * tries to claim it. The others use Edit to set up a quest or to skip stages, and then check what
 * is counted, paid and unlocked. Sheet is worked out anew from the stored state at each use, so
 * values from before a step must be kept in a variable.
 */
namespace Driftport.LocalServer.Tests;

public sealed class StageTests : ServerTest
{
    [Fact]
    public void TheFirstStageIsClearedByOperationsAlone()
    {
        Refused("GetNextQuest", 0);
        Refused("GetNextQuest", 1);
        Assert.False(IsOpen("8"));
        // Each round stands for three seconds of play. A stage that takes longer than 900 seconds
        // leaves the loop unfinished and fails at the checks below.
        for (var second = 0; second < 900 && Player.currentQuests.Length > 0; second += 3)
        {
            Refused("GotoNextPass");
            Wait(3);
            Call("GainAll");
            FollowQuest(Sheet.Quest(Tables.FindQuest(Player.currentQuests[0].ID)));
            // Asked without looking at the answer, since the quest may need more rounds.
            Client.Ask("GetNextQuest", 0);
        }

        Assert.True(IsOpen("8") && IsOpen("2") && !IsOpen("6"));
        // Lets income pile up uncollected. Moving on must pay it out, which is checked below
        // against the stock held in the buildings.
        Wait(60);
        var (before, cleared) = (Sheet, Sheet.Pass);
        var reply = Call<RewardData>("GotoNextPass");

        var (system, prize) = (reply.playerData.system, Tables.Draw_Pass.First(row => row.id == "1-1").ItemNum);
        Assert.Equal(prize.Select(item => (item.id, item.num)), reply.reward.Select(item => (item.id, item.num)));
        Assert.Equal(("1-2", "Pass_2", 1, 0), (system.PassId, system.Scene, system.Rank, system.CompleteQnum));
        Assert.Equal((cleared.PassEffect, cleared.Planet), (system.PassEffect, Assert.Single(system.Range)));
        var leftBehind = before.Buildings.Sum(building => building.Stock(Now));
        Assert.True(Sheet.Stock(ItemIds.Gold) >= before.Stock(ItemIds.Gold) + leftBehind);
        Assert.All(Sheet.Buildings, building => Assert.Equal(0, building.Stock(Now)));
        // Building ids count from 101, so building 103 stands at index 2. The heroes posted in the
        // old stage must have left their posts.
        Assert.All(before.Buildings, old => Assert.Null(Sheet.BuildingsOf(cleared)[old.Config.ID - 101].OverHero));
        Assert.True(IsOpen("6") && system.StarShipLimit);
        Refused("GotoNextPass");
    }

    [Fact]
    public void AQuestCountsOnlyItsOwnDeedsAndIsPaidOnce()
    {
        var quest = Tables.Quest_Config.First(row => row.QuestType == QuestType.花费指定数量的道具);
        Edit(context =>
        {
            context.Player.currentQuests = [new T_CurrentQuest { ID = quest.ID }];
            context.Grant(quest.TargetID, 1e15);
            // Paying with diamonds and opening a chest are deeds of other kinds. If either
            // counted, the quest would be complete after the payment below, which stops one short
            // of the target.
            context.Grant(ItemIds.Diamond, 5);
            context.Pay(ItemIds.Diamond, 5);
            context.Count(QuestType.打开指定数量的宝箱);
            context.Pay(quest.TargetID, context.Sheet.Quest(quest).TargetNum - 1);
        });
        Refused("GetNextQuest", 0);
        Edit(context => context.Pay(quest.TargetID, 1));

        var before = Sheet;
        var slot = Call("GetNextQuest", 0).currentQuests[0];
        // The slot moves on to the next quest of the chain, so the same quest cannot be claimed
        // again.
        Assert.Equal(before.Quest(quest).Next!.ID, slot.ID);
        Assert.Equal(before.Stock(quest.Reward) + before.Quest(quest).RewardNum, Sheet.Stock(quest.Reward));
        Assert.Equal(1, Player.system.CompleteQnum);
    }

    [Fact]
    public void SkippedQuestsLockNothingAndTheShuttleStandsLastOnceTheCasinoIsOpen()
    {
        // Runs through the stages until one has no successor. At each stop the shuttle quest must
        // be in the last slot exactly when the casino is unlocked.
        while (Sheet.Pass.Next.Length > 0)
        {
            Edit(ClearStage);
            var open = Player.activitys.First(activity => activity.id == SharedData.CasinoId).Unlock;
            Assert.Equal(open, Player.currentQuests[^1].ID == SharedData.CasinoShuttleQuestId);
        }

        Assert.All(Player.btnLimits, limit => Assert.True(limit.Open, limit.id));
        Assert.False(Player.system.StarShipLimit);
        var (before, shuttle) = (Wire.Serialize(Player), Player.currentQuests[^1]);
        // The shuttle quest counts as fulfilled, and yet claiming it leaves the state exactly as
        // it was.
        Assert.True(Sheet.Quest(Tables.FindQuest(SharedData.CasinoShuttleQuestId)).Check(shuttle.Progress));
        Assert.Equal(before, Wire.Serialize(Call("GetNextQuest", Player.currentQuests.Length - 1)));

        // The last planet is the player's once the last stage's quests are done, as no move can win it.
        var planets = Tables.Race_Planet.Select(row => row.ID);
        Assert.Equal(planets.SkipLast(1), Player.system.Range);
        Edit(context => context.Player.system.CompleteQnum = 999);
        Assert.Equal(planets, Player.system.Range);
        Assert.Contains("last stage", Refused("GotoNextPass"));
    }

    private bool IsOpen(string button) => Player.btnLimits.First(limit => limit.id == button).Open;

    /// <summary>Tries what the quest asks for. Whatever is not yet possible is refused.</summary>
    private void FollowQuest(QuestSheet quest)
    {
        var buildings = Sheet.Buildings;
        // Kinds of quest without a case need no request of their own here and are left to the
        // waiting and collecting in the caller's loop.
        switch (quest.Config.QuestType)
        {
            case QuestType.开启建筑自动生产:
                var post = buildings[quest.BuildingIndex].Config;
                // A hero can run a building of its own type, so the first owned one that matches
                // is posted.
                Call("ChangeOverHero", post.ID, Sheet.OwnedHeroes.First(hero => hero.MoenyType == post.Type).ID);
                break;
            case QuestType.解锁建筑:
                // Buildings differ in what unlocks them, so both ways are tried and the one that
                // does not apply is refused.
                Client.Ask("UnlockBuildingByCostItem", buildings[quest.BuildingIndex].Config.ID);
                Client.Ask("UnlockBuildingByTotalLv", buildings[quest.BuildingIndex].Config.ID);
                break;
            case QuestType.升级英雄指定次数:
                Call("HeroUp", "1001");
                break;
            case QuestType.指定建筑达到关卡标准:
                Client.Ask("BuildingUp", buildings[quest.BuildingIndex].Config.ID, false);
                break;
            case QuestType.总建筑等级达到关卡标准:
                Client.Ask("BuildingUp", 101, true);
                break;
        }
    }
}
