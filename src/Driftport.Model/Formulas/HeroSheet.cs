namespace Driftport.Model;

/// <summary>The attributes and the overseer's bonus of a hero at the level and stars of a record.</summary>
public sealed record HeroSheet(SharedData Tables, Hero_Config Config, T_Hero Data)
{
    private const double AdvanceFactor = 1.1;

    public bool IsCasinoHero => Config.Type == HeroType.赌场英雄;

    /// <summary>The attributes without a ship.</summary>
    public Attributes Base => With(new Attributes());

    /// <summary>The combat power without a ship.</summary>
    public double Power => Base.Power(Tables.Power_Config);

    public int LastStar => Tables.Star_config.Last(row => row.quality == Config.quality).Star + 1;

    public int NextStar => Data.Star >= LastStar ? Data.Star : Data.Star + 1;

    /// <summary>The same hero after a star-up, on a copy of the record.</summary>
    public HeroSheet AfterStarUp
    {
        get
        {
            var data = Data.Copy();
            data.Star = NextStar;
            return this with { Data = data };
        }
    }

    /// <summary>The overseer's bonus: a factor on output, or a percentage off cost or time.</summary>
    public double Money
    {
        get
        {
            if (Config.Moneyskill != Moneyskill.产量)
                return Attributes.AtLevel(Config.Money, Config.MoneyLvUp, Data.Lv);

            // Levels 1 and 2 give the same bonus.
            var levels = Data.Lv == 1 ? 1 : Math.Min(Tables.BasicValue_Config.reward_lvlimit, Data.Lv) - 1;
            return Math.Pow(Config.MoneyStarUp, MoneyUpStar) * (Math.Pow(Config.MoneyLvUp, levels) * Config.Money);
        }
    }

    /// <summary>The stars that count for <see cref="Money"/>.</summary>
    public int MoneyUpStar =>
        Math.Min(Data.Star, Tables.Star_config.Last(row => row.quality == Config.quality && row.MoneyLimit).Star);

    public double HeroProChange => Config.Moneyskill == Moneyskill.产量 ? Money : 1;

    public double HeroCostChange => Config.Moneyskill == Moneyskill.消耗 ? Money : 0;

    public double HeroTimeChange => Config.Moneyskill == Moneyskill.时间 ? Money : 0;

    /// <summary>The attributes with a ship's bonus. Stars and advances multiply attack, defence and health.</summary>
    public Attributes With(Attributes ship)
    {
        var attributes = Config + ship;
        attributes.Attack = Grow(Config.Attack, Config.AttackUp, ship.Attack);
        attributes.Defense = Grow(Config.Defense, Config.DefenseUp, ship.Defense);
        attributes.Hp = Grow(Config.Hp, Config.HpUp, ship.Hp);
        attributes.Speed = Attributes.AtLevel(Config.Speed, Config.SpeedUp, Data.Lv) + ship.Speed;
        return attributes;
    }

    private double Grow(double baseValue, double valueUp, double ship) =>
        (ship + Attributes.AtLevel(baseValue, valueUp, Data.Lv))
        * Math.Pow(Config.StarUp, Data.Star)
        * Math.Pow(AdvanceFactor, Data.Target);
}
