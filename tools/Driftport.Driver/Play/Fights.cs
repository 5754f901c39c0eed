namespace Driftport.Driver;

/// <summary>Opens, starts and finishes battles.</summary>
public static class Fights
{
    /// <summary>More than fifteen turns full of ultimates take.</summary>
    private const float LongestFightSeconds = 400;

    extension(GameDriver game)
    {
        public UI_Panel_Battle BattleScreen => game.Screen<UI_Panel_Battle>();

        /// <summary>Goes straight to a battle scene, as the screen that leads to the mode would.</summary>
        public Battle OpenBattle(
            BattleMode mode = BattleMode.normal,
            string scene = "SceneBattle",
            BattlePlayLoadTo to = BattlePlayLoadTo.prepare)
        {
            (Battle.BattleMode, Battle.BattleLoadTo) = (mode, to);
            Director.Load(scene).Activate();
            game.Wait(0.6f);
            return Battle.Instance;
        }

        /// <summary>Starts the fight that is being prepared or introduced, and waits out the walk-in.</summary>
        public void StartFight(bool auto = true)
        {
            game.Until(() => Game.Instance.Battle is { Heroes.Count: > 0 });
            var screen = game.BattleScreen;
            if (screen.m_stage.Page == "prepare")
                game.Tap(screen.m_Btn_StartBattle);
            game.Until(() => Battle.Instance.HasBegun);
            if (screen.m_Panel_BattleStart.m_Btn_Auto.Selected != auto)
                game.Tap(screen.m_Panel_BattleStart.m_Btn_Auto);
            game.Wait(1.4f);
        }

        /// <summary>Watches the fight up to its end page.</summary>
        /// <returns>Whether every enemy has fallen, and not every hero.</returns>
        public bool FinishFight()
        {
            var (battle, stage) = (Battle.Instance, game.BattleScreen.m_stage);
            game.Until(() => stage.Page == "end", LongestFightSeconds);
            var won = battle.Heroes.Exists(unit => unit.IsAlive) && !battle.Enemies.Exists(unit => unit.IsAlive);
            game.Wait(0.7f);
            return won;
        }

        /// <summary>Fights honestly, on auto, from the preparation to the end page.</summary>
        public bool Fight()
        {
            game.StartFight();
            return game.FinishFight();
        }

        /// <summary>Strikes one side of a running fight down, for a journey that is about what follows.</summary>
        public void DecideFight(bool win)
        {
            foreach (var unit in Battle.Instance.Side(ofPlayer: !win))
                unit.TakeDamage(unit.HpCurrent + unit.护盾, null);
            game.FinishFight();
        }
    }
}
