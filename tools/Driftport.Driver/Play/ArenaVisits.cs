namespace Driftport.Driver;

/// <summary>Finds the way to the boss and through the arena, by taps.</summary>
public static class ArenaVisits
{
    /// <summary>Gives a save an arena troop, the same as its adventure troop, and a score.</summary>
    public static SavedGame InArena(this SavedGame save, int score = 1000) => save.With(player =>
    {
        player.troops[T_Troop.Arena].troop = player.troops[T_Troop.Adventure].troop;
        (player.pvps.PvP分数, player.PvP段位) = (score, Saves.Tables.Battle_System.TierOf(score));
    }).Then();

    extension(GameDriver game)
    {
        public UI_Panel_PvP ArenaPage => game.Screen<UI_Panel_Adv>().m_Panel_PvP;

        public UI_Panel_BossBattle BossPage => game.Screen<UI_Panel_Adv>().m_Panel_Boss;

        /// <summary>Opens the arena from the adventure's map.</summary>
        public UI_Panel_PvP OpenArena()
        {
            game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_PvP);
            game.Settle();
            return game.ArenaPage;
        }

        /// <summary>Opens the boss's page from the adventure's map.</summary>
        public UI_Panel_BossBattle OpenBoss()
        {
            game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_Battle_2);
            game.Settle();
            return game.BossPage;
        }

        /// <summary>Picks one of the opponents on offer from the arena's page, and waits for the intro.</summary>
        public void ChallengeRival(int row)
        {
            game.Tap(game.ArenaPage.m_Btn_PvP);
            game.Settle();
            game.Tap(game.ArenaPage.m_Panel_ChoicePvP.m_List_PlayerRank.ChildAt<UI_Panel_PvPRankChoice>(row).m_n36);
            game.Until(() => Game.Instance.Battle?.UI.m_stage.Page == "PvPStart");
        }
    }
}
