namespace Driftport.Client.Combat;

/// <summary>A star ship: a unit whose level and equipment add to every hero of its side.</summary>
public sealed partial class Ship : Hero
{
    public int ShipLv { get; set; } = 1;

    public Equip[] Equips { get; set; } = [];

    public string ShipID { get; set; } = "";

    public Ship_Config ShipConfig => Game.Tables.FindShip(ShipID);

    /// <summary>What it adds to every hero: nothing while ships are locked out.</summary>
    public Attributes Bonus => Game.Instance.ShipLimit ? new Attributes() : Hull.Bonus;

    public double ShipAttack => Bonus.Attack;
    public double ShipDefense => Bonus.Defense;
    public double ShipHp => Bonus.Hp;
    public double ShipSpeed => Bonus.Speed;
    public double Shipcrit => Bonus.crit;
    public double ShipcritDef => Bonus.critDef;
    public double ShipcritUp => Bonus.critUp;
    public double ShipcritDown => Bonus.critDown;
    public double Shipdodge => Bonus.dodge;
    public double Shiphit => Bonus.hit;
    public double Shipskillatk => Bonus.skillatk;
    public double ShipskillDef => Bonus.skillDef;
    public double Shippierce => Bonus.pierce;
    public double ShipArmor => Bonus.Armor;
    public double ShipDamageUp => Bonus.DamageUp;
    public double ShipDamageDown => Bonus.DamageDown;

    public Item ShipCostItem => Game.Instance.FindItemById(ItemIds.ShipExperience);

    public override int LastLv => ShipLastLv;

    public int ShipLastLv => Hull.LastLv;

    /// <summary>The highest level open now.</summary>
    public int ShipLimitLv => Hull.LimitLv;

    /// <summary>The levels that the next press buys: 0, 1, 10 or 50.</summary>
    public int ShipMaxUpLv => Hull.MaxUpLv(ShipCostItem.Data.Num);

    private ShipSheet Hull =>
        new(Game.Tables, ShipID, ShipLv, [.. Equips.Select(equip => equip.Data).OfType<T_Equip>()]);

    public double ShipTotalPower() => Bonus.Power(Game.Tables.Power_Config);

    public double ShipCostNum(int lv) => Hull.CostNum(lv);

    public double ShipGetMaxCost(int levels) => Hull.GetMaxCost(levels);

    public bool CanShipUpGrade() => Hull.CanUpGrade(ShipCostItem.Data.Num);

    /// <summary>The ship is not owned yet, and its card is held.</summary>
    public bool CanShipGain() => Game.Sheet.CanShipGain(Config.ID);
}
