/*
 * Plays the side modes, at most one for each call of VisitModes. Each starts from the base, goes
 * to its own scene or panel, and records its landmark with Mark on the first visit. The landmark
 * then decides what is done only once: saving the arena team, hearing the casino's greeting, and
 * the whole roguelike run. Boss, arena and casino are instead held to one visit a day by
 * IsFirstTimeToday.
 */
namespace Driftport.Driver;

// The other modes: the boss, the arena and the casino every day, and one run of the roguelike.
public sealed partial class Playthrough
{
    /// <summary>
    /// The names double as landmarks and, but for the roguelike, as keys of the day's chores. The
    /// first three are also looked up as button names in BtnLimit_Config, so they cannot be changed
    /// freely.
    /// </summary>
    private const string Boss = "boss";
    private const string Arena = "arena";
    private const string Roguelike = "roguelike";
    private const string Casino = "casino";
    private const int DuelsADay = 2;
    private const int SpinsADay = 5;

    /// <summary>The names of the modes' landmarks.</summary>
    public static IReadOnlyList<string> Modes { get; } = [FirstBattle, Boss, Arena, Roguelike, Casino];

    private static bool IsOpen(string button) =>
        Game.Player.system.Rank >= int.Parse(Game.Tables.BtnLimit_Config.First(row => row.Name == button).ConditionNum);

    private bool VisitModes()
    {
        // The position in the full quest list, which QuestButton needs; OpenQuests leaves this
        // quest out. It is -1 when the quest is absent.
        var shuttle = Hub.CurrentQuests.ToList().FindIndex(quest => quest.Config.ID == SharedData.CasinoShuttleQuestId);
        // IsOpen has to come first, because IsFirstTimeToday marks the chore as done even if
        // nothing follows.
        if (IsOpen(Boss) && IsFirstTimeToday(Boss))
            FightBoss();
        else if (IsOpen(Arena) && IsFirstTimeToday(Arena))
            Duel();
        else if (IsOpen(Roguelike) && !HasReached(Roguelike))
            RunRoguelike();
        else if (shuttle >= 0 && IsFirstTimeToday(Casino))
            Gamble(_follower.QuestButton(shuttle));
        else
            return false;
        return true;
    }

    private void FightBoss()
    {
        GoAdventuring();
        Tap(_game.OpenBoss().m_Btn_BossBattle);
        Mark(Boss);
        FieldCrew();
        // Calls the driver's Fight and not the one here, so the boss counts neither as a win nor
        // as a defeat and leaves no entry in _lostTo.
        _game.Fight();
        Note($"boss hit for {Battle.Instance.BossDamage:0}");
        LeaveFight(_game.BattleScreen.m_n26.m_n8);
    }

    private void Duel()
    {
        GoAdventuring();
        Tap(Adventure.m_Btn_PvP);
        // On the first visit the arena button leads to fielding a team, which must be saved before
        // there are rivals to challenge.
        if (!HasReached(Arena))
        {
            FieldCrew();
            LeaveFight(_game.BattleScreen.m_Btn_SaveTeam);
            Mark(Arena);
        }

        for (var duel = 0; duel < DuelsADay; duel++)
        {
            _game.Settle();
            _game.ChallengeRival(duel);
            // The text is filled in from left to right, so the fight is over before the points are
            // read.
            Note($"duel {(_game.Fight() ? "won" : "lost")}, {_game.Player.pvps.PvP分数} points");
            LeaveFight(_game.BattleScreen.m_Panel_PvPEnd.m_n10);
        }
    }

    /// <summary>Goes on, by the easy door, until the run's end or its first defeat.</summary>
    private void RunRoguelike()
    {
        GoAdventuring();
        Tap(Adventure.m_Btn_Rouge);
        _game.UntilScene(Hub.RougeSceneName);
        Mark(Roguelike);
        HearGreeting();
        var run = new RunPlayer(_game) { FightsHonestly = true };
        // The level is cleared before the end page is checked, and only then is the first door
        // taken.
        while (ClearLevel(run) && !run.Screen.m_Panel_End.IsOnScreen)
            run.GoThrough(0);

        Note($"roguelike left in {_game.Scene} after {_game.Player.rouges.Nodes.Length} nodes");
        LeaveFight(run.Screen.m_Btn_Back);
    }

    private bool ClearLevel(RunPlayer run)
    {
        // Takes the first active node until none is left. A node whose index is still missing from
        // the player's record after its turn was not passed, which ends the run; the chest is
        // opened only on a cleared level.
        while (Rouge.Instance.ActiveRougeEventNodes is [var next, ..])
        {
            run.Take(next);
            if (!_game.Player.rouges.Nodes.Contains(next.Index))
                return false;
        }

        run.OpenChest();
        return true;
    }

    private void Gamble(Widget shuttle)
    {
        Tap(shuttle);
        _game.UntilScene(Game.Tables.CasinoPass.Scene);
        // The greeting is awaited on the first visit only; HearGreeting would otherwise wait for a
        // dialogue that need not come.
        if (!HasReached(Casino))
        {
            Mark(Casino);
            HearGreeting();
        }

        var floor = Hub.Casino!.UI;
        Tap(floor.m_Btn_GetAll);
        Enter(Hub.CasinoBuildings.First(venue => !venue.Sheet.IsSlot), venue =>
        {
            while (venue.Sheet.BuildingCanup)
                _game.Tap(floor.m_Panel_ActivityBuild.m_Btn_LevelUpBuild);
            Tap(floor.m_Panel_ActivityBuild.m_Btn_Close);
        });
        Enter(Hub.CasinoBuildings.First(venue => venue.Sheet.IsSlot), _ =>
        {
            // Stops after five spins or when less than one token is left.
            for (var spins = 0; spins < SpinsADay && _game.Stock(ItemIds.SlotToken) >= 1; spins++)
            {
                Tap(floor.m_Panel_SlotMain.m_Btn_Draw);
                _game.Until(() => Stage.HasModalWindow);
                _follower.CloseWindows();
            }

            Tap(floor.m_Panel_SlotMain.m_Btn_Close);
        });
        // Claims finished quests until FindIndex gives -1. The list is read again each time, since
        // a claim may shift the positions.
        while (Hub.CurrentCasinoQuests.ToList().FindIndex(quest => quest.Check()) is >= 0 and var slot)
            Tap(floor.m_Panel_QuestList.m_List_Quest.Children[slot]);

        Tap(floor.m_Btn_MainBack);
        _game.UntilScene(Hub.PassConfig.Scene);

        // Settles before the tap, so that the building can be hit, and after it, so that its panel
        // is ready for spend.
        void Enter(Building venue, Action<Building> spend)
        {
            _game.Settle();
            _game.TapWorld(venue.Object);
            _game.Settle();
            spend(venue);
        }
    }

    private void HearGreeting()
    {
        _game.Until(() => Hub.Dialog.IsOnStage);
        _follower.CloseWindows();
        _game.Settle();
    }
}
