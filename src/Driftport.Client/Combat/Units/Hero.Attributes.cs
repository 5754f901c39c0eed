namespace Driftport.Client.Combat;

// The attributes and the overseer's bonus, now and after the next star.
public partial class Hero
{
    /// <summary>The attributes without the ship's bonus.</summary>
    public Attributes Basic => Sheet.Base;

    /// <summary>The attributes with the ship's bonus.</summary>
    public Attributes Equipped => Sheet.With(Game.Instance.Ship.Bonus);

    public double Attack => Equipped.Attack;
    public double Defense => Equipped.Defense;
    public double Hp => Equipped.Hp;
    public double Speed => Equipped.Speed;
    public double crit => Equipped.crit;
    public double critDef => Equipped.critDef;
    public double critUp => Equipped.critUp;
    public double critDown => Equipped.critDown;
    public double dodge => Equipped.dodge;
    public double hit => Equipped.hit;
    public double skillatk => Equipped.skillatk;
    public double skillDef => Equipped.skillDef;
    public double pierce => Equipped.pierce;
    public double Armor => Equipped.Armor;
    public double DamageUp => Equipped.DamageUp;
    public double DamageDown => Equipped.DamageDown;

    public double NextStarAttack => EquippedAtNextStar.Attack;
    public double NextStarDefense => EquippedAtNextStar.Defense;
    public double NextStarHp => EquippedAtNextStar.Hp;
    public double NextStarSpeed => EquippedAtNextStar.Speed;
    public double NextStarMoney => CalculateStarNextMoney();

    /// <summary>The overseer's bonus: a factor on output, or a percentage off cost or time.</summary>
    public double Money => CalculateMoney();

    public double HeroProChange => Sheet.HeroProChange;
    public double HeroCostChange => Sheet.HeroCostChange;
    public double HeroTimeChange => Sheet.HeroTimeChange;

    private Attributes EquippedAtNextStar => Sheet.AfterStarUp.With(Game.Instance.Ship.Bonus);

    public double CalculateMoney() => Sheet.Money;

    public double CalculateStarNextMoney() => Sheet.AfterStarUp.Money;

    /// <summary>The stars that count for <see cref="Money"/>.</summary>
    public int MoneyUpStar() => Sheet.MoneyUpStar;

    public int MoneyUpNextStar() => Sheet.AfterStarUp.MoneyUpStar;

    public double TotalAllPower() => HeroEquippedInfo.GetEquippedHeroInfo(this).TotalPower();

    public double TotalNoEquipPower() => this.TotalPower();

    /// <summary>The twelve secondary attributes with the ship's bonus, under their names.</summary>
    public List<(string Name, double Value)> GetRandomAttributesWithNames()
    {
        var (names, values) = (Game.Tables.System_Tips, Equipped);
        return [.. Attributes.Secondary.Select(stat => (names.NameOf(stat).ToString(), values[stat]))];
    }
}
