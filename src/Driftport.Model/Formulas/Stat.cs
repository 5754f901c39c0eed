namespace Driftport.Model;

/// <summary>The sixteen attributes in the order of the power sum, each named like its field.</summary>
public enum Stat
{
    Attack,
    Defense,
    Hp,
    Speed,
    crit,
    critDef,
    critUp,
    critDown,
    dodge,
    hit,
    skillatk,
    skillDef,
    pierce,
    Armor,
    DamageUp,
    DamageDown,
}
