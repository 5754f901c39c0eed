/*
 * Sends the player from a quest to the place where it is done, and checks the page that opens and
 * the way back. `Follow` builds the quest from a type and a target alone, so the save need not
 * contain it.
 */
namespace Driftport.Journeys.Base;

public sealed class QuestGoToTests
{
    private static UI_Panel_Main Main => Game.Instance.Pass!.UI;

    /// <summary>
    /// Two controllers are compared because one alone is ambiguous: spending gold and unlocking
    /// both give "Building", and only the second word tells them apart.
    /// </summary>
    [Theory]
    [InlineData(QuestType.指定建筑达到关卡标准, "1", "no", "Building")]
    [InlineData(QuestType.解锁建筑, "3", "Building", "unlock")]
    [InlineData(QuestType.花费指定数量的道具, ItemIds.Gold, "Building", "no")]
    [InlineData(QuestType.花费指定数量的道具, ItemIds.Experience, "hero", "HeroInfo")]
    [InlineData(QuestType.获取指定数量的装备, "", "chest", "no")]
    [InlineData(QuestType.指定次数招募英雄, "", "store", "no")]
    [InlineData(QuestType.星舰达到指定等级, "", "Ship", "no")]
    public void GoOpensThePageOnWhichTheQuestIsDone(QuestType type, string target, string feature, string overlay)
    {
        using var game = GameDriver.Start(Saves.MidGame());

        Follow(game, type, target);

        Assert.Equal((feature, overlay), (Main.m_function.Page, Main.m_mainfunction.Page));
    }

    [Fact]
    public void TheWayBackFromAHeroQuestEndsAtTheBaseWithItsGoldInView()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        Follow(game, QuestType.升级英雄指定次数, "");

        // The hero's page lies over the hero list, so it has to be closed first.
        game.Tap(Main.m_Panel_HeroInfo.m_Btn_Back);
        game.Settle();
        game.Tap(Main.m_Panel_HeroList.m_Btn_closemin);

        Assert.Equal("no", Main.m_Panel_Player.m_function.Page);
        // NoDragging is static, so if it stayed set the camera at the base would remain stuck.
        Assert.False(CameraInputHandler.NoDragging);
    }

    private static void Follow(GameDriver game, QuestType type, string target)
    {
        new Quest(new Quest_Config { QuestType = type, TargetID = target }, new T_CurrentQuest()).QuestLookAt();
        game.Settle();
    }
}
