namespace Driftport.Driver;

// The adventure: its battles and its idle loot.
public sealed partial class Playthrough
{
    /// <summary>How much stronger the crew must be before a lost fight is tried again on the same day.</summary>
    private const double GrowthBeforeRetry = 1.08;

    private static readonly TimeSpan LootWorthCollecting = TimeSpan.FromMinutes(20);

    private readonly Dictionary<string, (double Power, DateTime Day)> _lostTo = [];
    private int _wins;
    private int _defeats;

    private static double Power => Game.Sheet.TroopPower(Lineup(hero => hero.Power).Select(hero => hero.Config.ID));

    private UI_Panel_Adv Adventure => _game.Screen<UI_Panel_Adv>();

    private string NextBattle => $"battle {_game.Player.system.BattleId}";

    private bool Dares(string foe) =>
        !_lostTo.TryGetValue(foe, out var then) || Power > then.Power * GrowthBeforeRetry || _game.Now.Date > then.Day;

    private void GoAdventuring()
    {
        Tap(Main.m_Btn_Battle);
        _game.UntilScene(Hub.AdventureSceneName);
    }

    private bool DoAdventureQuest()
    {
        if (QuestFor(QuestType.打赢指定次数的战斗) is { } quest && Dares(NextBattle))
        {
            FightUpTo((int)quest.TargetNum());
            return true;
        }

        if (QuestFor(QuestType.使用指定次数的快速挂机) is not { } quick || !IsFirstTimeToday(quick.Config.ID))
            return false;

        GoAdventuring();
        Tap(Adventure.m_Btn_AdvItem);
        Tap(Adventure.m_Panel_AdvIdle.m_Btn_Adv);
        _game.Until(() => Stage.HasModalWindow);
        return true;
    }

    /// <summary>With nothing else to do, goes as far along the road as the crew can.</summary>
    private bool PushOn()
    {
        var last = Game.Tables.Battle_Config.Last(row => row.Reward != "").id;
        if (_game.Player.system.BattleId > last || SecondsToNextPortQuest() <= PatienceSeconds || !Dares(NextBattle))
            return false;

        FightUpTo(last);
        return true;
    }

    private void FightUpTo(int last)
    {
        GoAdventuring();
        while (_game.Player.system.BattleId <= last && Dares(NextBattle))
        {
            Tap(Adventure.m_Btn_GoBattle);
            Mark(FirstBattle);
            LeaveFight(Fight(NextBattle) ? _game.BattleScreen.m_n26.m_n8 : _game.BattleScreen.m_n27.m_n8);
        }
    }

    private void LeaveFight(Widget exit)
    {
        Tap(exit);
        _game.UntilScene(Hub.AdventureSceneName);
    }

    private bool CollectIdleLoot()
    {
        if (!_game.Player.system.Idlebegin || _game.Now - _game.Player.system.IdleReward < LootWorthCollecting)
            return false;

        GoAdventuring();
        Tap(Adventure.m_Btn_AdvItem);
        Tap(Adventure.m_Panel_AdvIdle.m_n44);
        return true;
    }

    /// <summary>Fields the strongest crew for the battle that is opening, and fights it up to its end page.</summary>
    private bool Fight(string foe)
    {
        FieldCrew();
        var won = _game.Fight();
        if (won)
        {
            _wins++;
        }
        else
        {
            _defeats++;
            _lostTo[foe] = (Power, _game.Now.Date);
        }

        Note($"{foe} {(won ? "won" : "lost")} in turn {Battle.Instance.Turn}");
        return won;
    }

    private void FieldCrew()
    {
        _game.Until(() => Hub.Battle is not null);
        _game.Settle();
        var wanted = Lineup(hero => hero.Power).ConvertAll(hero => hero.Config.ID);
        var fielded = Battle.Instance.TroopIds.OfType<string>().ToList();
        if (_game.BattleScreen.m_stage.Page != "prepare" || wanted.ToHashSet().SetEquals(fielded))
            return;

        // A tap takes a hero off the field, or puts one on the first free cell, which are those in front.
        foreach (var id in fielded.Concat(wanted))
            Tap(_game.BattleScreen.m_Panel_HeroList.CardOf(Game.Tables.FindUnit(id)));
    }
}
