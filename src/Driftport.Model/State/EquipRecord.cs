using System.Reflection;

namespace Driftport.Model;

/// <summary>A piece of ship equipment: its kind, its level and the bonuses that it rolled.</summary>
public abstract class EquipRecord : IRecord
{
    private static readonly Dictionary<Stat, FieldInfo> Bonuses =
        Attributes.Secondary.ToDictionary(stat => stat, stat => typeof(EquipRecord).GetField("All" + stat)!);

    /// <summary>The group of its <see cref="Draw_Equip"/> rows.</summary>
    public string ID = null!;

    public EquipType Type;
    public int Lv;
    public double Allcrit;
    public double AllcritDef;
    public double AllcritUp;
    public double AllcritDown;
    public double Alldodge;
    public double Allhit;
    public double Allskillatk;
    public double AllskillDef;
    public double Allpierce;
    public double AllArmor;
    public double AllDamageUp;
    public double AllDamageDown;

    /// <summary>The bonus to one of the <see cref="Attributes.Secondary"/> attributes.</summary>
    public double this[Stat stat]
    {
        get => (double)Bonuses[stat].GetValue(this)!;
        set => Bonuses[stat].SetValue(this, value);
    }

    /// <summary>The same piece as a fitted or as an offered one.</summary>
    public T As<T>() where T : EquipRecord, new() => (T)this.CopyTo<EquipRecord>(new T());
}
