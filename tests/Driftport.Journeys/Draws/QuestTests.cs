/*
 * Starts a mid-game save on the first configured quest of a given type, with the ship at level 1,
 * lets QuestFollower play until the quest is finished, and expects that quest, and no other, to be
 * claimed.
 */
namespace Driftport.Journeys.Draws;

public sealed class QuestTests
{
    [Theory]
    [InlineData(QuestType.打开指定数量的宝箱)]
    [InlineData(QuestType.获取指定数量的装备)]
    [InlineData(QuestType.指定次数招募英雄)]
    [InlineData(QuestType.星舰达到指定等级)]
    public void AQuestLeadsToItsPanelAndCountsWhatIsDoneThere(QuestType deed)
    {
        var quest = Saves.Tables.Quest_Config.First(row => row.QuestType == deed);
        using var game = GameDriver.Start(Saves.MidGame().With(player =>
        {
            player.system.ShipLv = 1;
            player.currentQuests[0].ID = quest.ID;
        }));
        var follower = new QuestFollower(game) { SkipsStory = true };

        follower.FinishQuest();

        Assert.Equal([quest.ID], follower.Claimed);
    }
}
