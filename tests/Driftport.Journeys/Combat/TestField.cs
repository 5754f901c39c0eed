namespace Driftport.Journeys.Combat;

/// <summary>The battle scene, emptied of its units, on which a test puts its own.</summary>
internal sealed partial class TestField : IDisposable
{
    private const string Scene = "SceneBattle";

    /// <summary>Round numbers, no misses and no gain from critical hits: a test can say exactly what happens.</summary>
    private static readonly Hero_Config Dummy = new()
    {
        ID = "1001",
        BattleType = 2,
        Attack = 100,
        Hp = 1000,
        Speed = 2,
        hit = 1,
        StarUp = 1,
        Scale = 1,
        critUp = -1,
    };

    public TestField()
    {
        Driver = GameDriver.Start(Saves.MidGame(), new() { Scene = Scene });
        Clear();
    }

    public GameDriver Driver { get; }

    public void Clear()
    {
        var battle = Battle.Instance;
        foreach (var unit in battle.AllUnits)
        {
            unit.HUD?.RemoveFromParent();
            unit.Object.Destroy();
        }
        battle.Heroes.Clear();
        battle.Enemies.Clear();
        (battle.Ship, battle.EnemyShip) = (null, null);
    }

    /// <summary>Adds a unit without skills that has 100 attack, 1,000 hit points and no defence.</summary>
    public Hero Add(bool player, Action<Hero_Config>? edit = null, GridCell cell = default)
    {
        var battle = Battle.Instance;
        var unit = battle.InstantiateUnit(Saves.Tables.FindUnit(Dummy.ID), battle.GridToWorld(cell), player);
        unit.Config = Dummy.Copy();
        edit?.Invoke(unit.Config);
        unit.Bind(new T_Hero { ID = Dummy.ID, Lv = 1 }, null).BattleLv = 1;
        unit.skills.Clear();
        unit.RefreshBattleConfig();
        unit.HpCurrent = unit.BattleConfig.Hp;
        battle.Side(player).Add(unit);
        return unit;
    }

    /// <summary>Adds a ship without equipment at its side's place.</summary>
    public Ship Berth(string id, int lv, bool player)
    {
        var battle = Battle.Instance;
        var ship = Berth(id, lv, player, player ? battle.shipTileBefore : battle.enemyShipTileBefore);
        if (player)
            battle.Ship = ship;
        else
            battle.EnemyShip = ship;
        return ship;
    }

    public void Dispose() => Driver.Dispose();

    private static Ship Berth(string id, int lv, bool player, SceneObject place)
    {
        var ship = Battle.Instance.InstantiateShip(id, place.Position, player);
        (ship.ShipLv, ship.Equips) = (lv, []);
        return ship;
    }
}
