namespace Driftport.Journeys.Combat;

// Whole fights, through the real turn loop.
internal sealed partial class TestField
{
    /// <summary>A frame then lasts a third of a second of the fight.</summary>
    private const float Haste = 10;

    /// <summary>Opens the scene afresh and starts a fight on auto.</summary>
    public Battle Begin(Lineup heroes, Lineup enemies, double enemyBuff)
    {
        Tweener.KillAll();
        Frames.AbandonAll();
        Director.Open(Scene);
        Driver.Step();
        Clear();

        var battle = Battle.Instance;
        battle.enemyBuff = enemyBuff;
        battle.Ship = Field(heroes, true, battle.heroPosition, battle.shipTileBefore);
        battle.EnemyShip = Field(enemies, false, battle.enemyPosition, battle.enemyShipTileBefore);
        return Start();
    }

    /// <summary>Starts a fight on auto between the units that are on the field.</summary>
    public Battle Start()
    {
        var battle = Battle.Instance;
        battle.RefreshInitShow();
        battle.UI.m_Panel_BattleStart.m_Btn_Auto.Selected = true;
        battle.UI.m_stage.Page = "start";
        battle.StartBattle();
        return battle;
    }

    /// <summary>Plays a fight until it is decided, and checks every unit at every step.</summary>
    public (bool Won, int Turns) Fight(Lineup heroes, Lineup enemies, double enemyBuff)
    {
        var battle = Begin(heroes, enemies, enemyBuff);
        var story = $"{heroes} against {enemies}";
        Clock.Scale = Haste;
        Driver.Until(IsDecided, limit: 100, $"the end of {story}");
        return (battle.enemyTotalHp == 0 && battle.heroTotalHp > 0, battle.Turn);

        bool IsDecided()
        {
            foreach (var unit in battle.AllUnitsNoShip)
            {
                var isSound = unit.IsAlive
                    ? unit.HpCurrent >= 1 && unit.HpCurrent <= unit.BattleConfig.Hp && unit.护盾 >= 0 && unit.AP >= 0
                    : unit is { HpCurrent: 0, Buffs: [] };
                if (!isSound)
                    Assert.Fail($"{unit.Config.ID} has {unit.HpCurrent} of {unit.BattleConfig.Hp} in {story}.");
            }
            return battle.heroTotalHp == 0 || battle.enemyTotalHp == 0 || battle.Turn > battle.BattleConfig.MaxTurn;
        }
    }

    private static Ship? Field(Lineup side, bool player, GridCell[] cells, SceneObject berth)
    {
        var battle = Battle.Instance;
        foreach (var (id, cell) in side.Units.Zip(cells))
        {
            var template = Saves.Tables.FindUnit(id);
            var unit = battle.InstantiateUnit(template, battle.GridToWorld(cell), player, side.RecordOf(id));
            unit.BattleLv = side.Lv;
            battle.Side(player).Add(unit);
        }
        return side.Ship is null ? null : Berth(side.Ship, side.Lv, player, berth);
    }
}
