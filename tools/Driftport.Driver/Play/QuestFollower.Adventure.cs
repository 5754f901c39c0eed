namespace Driftport.Driver;

// The quests that are done in the adventure. Each ends on its screen, from where the way back is found.
public sealed partial class QuestFollower
{
    private UI_Panel_Adv GoToAdventure(int slot)
    {
        if (Hub.Adv is null && Main.Touchable)
            GoToQuest(slot);

        game.UntilScene(Hub.AdventureSceneName);
        return game.Screen<UI_Panel_Adv>();
    }

    private void FightNextBattle(int slot)
    {
        game.Tap(GoToAdventure(slot).m_Btn_GoBattle);
        game.UntilScene(Hub.NormalBattleSceneName);
        game.Tap(game.Fight() ? game.BattleScreen.m_n26.m_n8 : game.BattleScreen.m_n27.m_n8);
        game.UntilScene(Hub.AdventureSceneName);
    }

    private void TakeQuickReward(int slot)
    {
        game.Tap(GoToAdventure(slot).m_Panel_AdvIdle.m_Btn_Adv);
        game.Until(() => Hub.Reward.Content.IsOnScreen);
    }
}
