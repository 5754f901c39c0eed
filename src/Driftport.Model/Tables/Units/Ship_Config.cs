/*
 * Holds a ship's row as plain fields without logic; a number that is never set stays 0.
 */
namespace Driftport.Model;

/// <summary>What a ship adds to every hero.</summary>
public sealed class Ship_Config : IRecord
{
    public string ID = "";
    public int Initiallevel;
    public string Name = "";
    public double AllAttack;
    public double AllHp;
    public double AllDefense;
    public double AllSpeed;
    /// <summary>
    /// These four pair with the four bonuses above and have no text in System_Tips, whereas
    /// AllcritUp and AllDamageUp below are attributes named there.
    /// </summary>
    public double AllAttackUp;
    public double AllHpUp;
    public double AllDefenseUp;
    public double AllSpeedUp;
    public double Exp;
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
}
