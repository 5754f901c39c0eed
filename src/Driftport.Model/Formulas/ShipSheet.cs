namespace Driftport.Model;

/// <summary>The bonus and the level steps of a ship, the player's or an arena rival's.</summary>
public sealed record ShipSheet(SharedData Tables, string ShipID, int ShipLv, T_Equip[] Equips)
{
    public const int LevelBlock = 100;

    public Ship_Config Config => Tables.FindShip(ShipID);

    /// <summary>What the ship and its equipment add to every hero, when it is allowed to.</summary>
    public Attributes Bonus
    {
        get
        {
            var row = Config;
            var hull = new Attributes
            {
                Attack = Attributes.AtLevel(row.AllAttack, row.AllAttackUp, ShipLv),
                Defense = Attributes.AtLevel(row.AllDefense, row.AllDefenseUp, ShipLv),
                Hp = Attributes.AtLevel(row.AllHp, row.AllHpUp, ShipLv),
                Speed = Attributes.AtLevel(row.AllSpeed, row.AllSpeedUp, ShipLv),
            };
            return Equips.Aggregate(hull, (sum, equip) => sum + new EquipSheet(Tables, equip).Bonus);
        }
    }

    public double Power => Bonus.Power(Tables.Power_Config);

    public int LastLv => Tables.ShipExp_Config[^1].Lv;

    /// <summary>The highest level open now: levels open in blocks of a hundred.</summary>
    public int LimitLv => Math.Min(ShipLv / LevelBlock * LevelBlock + LevelBlock, LastLv);

    public double CostNum(int lv) => Tables.ShipExp_Config.At(lv).NeedExp;

    public double GetMaxCost(int levels) => Tables.ShipExp_Config.Price(ShipLv, levels);

    /// <summary>The levels that the next press buys with a stock of ship experience: 0, 1, 10 or 50.</summary>
    public int MaxUpLv(double stock) => Tables.ShipExp_Config.Step(ShipLv, LimitLv, stock);

    public bool CanUpGrade(double stock) => MaxUpLv(stock) > 0;
}
