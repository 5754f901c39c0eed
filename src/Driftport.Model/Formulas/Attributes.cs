namespace Driftport.Model;

/// <summary>The sixteen attributes of a unit, a ship or a piece of equipment, and of every row that has them.</summary>
public class Attributes : IRecord
{
    public double Attack;
    public double Defense;
    public double Hp;
    public double Speed;
    public double crit;
    public double critDef;
    public double critUp;
    public double critDown;
    public double dodge;
    public double hit;
    public double skillatk;
    public double skillDef;
    public double pierce;
    public double Armor;
    public double DamageUp;
    public double DamageDown;

    public static IReadOnlyList<Stat> All { get; } = Enum.GetValues<Stat>();

    /// <summary>Attack, defence, hit points and speed, which grow with levels.</summary>
    public static IReadOnlyList<Stat> Main { get; } = [.. All.Where(stat => stat <= Stat.Speed)];

    /// <summary>The twelve others, which are ratios.</summary>
    public static IReadOnlyList<Stat> Secondary { get; } = [.. All.Except(Main)];

    public ref double this[Stat stat]
    {
        get
        {
            switch (stat)
            {
                case Stat.Attack: return ref Attack;
                case Stat.Defense: return ref Defense;
                case Stat.Hp: return ref Hp;
                case Stat.Speed: return ref Speed;
                case Stat.crit: return ref crit;
                case Stat.critDef: return ref critDef;
                case Stat.critUp: return ref critUp;
                case Stat.critDown: return ref critDown;
                case Stat.dodge: return ref dodge;
                case Stat.hit: return ref hit;
                case Stat.skillatk: return ref skillatk;
                case Stat.skillDef: return ref skillDef;
                case Stat.pierce: return ref pierce;
                case Stat.Armor: return ref Armor;
                case Stat.DamageUp: return ref DamageUp;
                case Stat.DamageDown: return ref DamageDown;
                default: throw new ArgumentOutOfRangeException(nameof(stat));
            }
        }
    }

    public static Attributes operator +(Attributes left, Attributes right) => From(stat => left[stat] + right[stat]);

    public static Attributes From(Func<Stat, double> valueOf)
    {
        var attributes = new Attributes();
        foreach (var stat in All)
            attributes[stat] = valueOf(stat);
        return attributes;
    }

    /// <summary>A value that starts at level 1 and grows by the same amount with each level.</summary>
    public static double AtLevel(double baseValue, double valueUp, int lv) => baseValue + valueUp * (lv - 1);

    /// <summary>The weighted sum, by <see cref="Power_Config"/> or <see cref="Property_Value"/>.</summary>
    public double Power(Attributes weights) => All.Sum(stat => this[stat] * weights[stat]);
}
