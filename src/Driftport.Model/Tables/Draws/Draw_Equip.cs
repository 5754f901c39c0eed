namespace Driftport.Model;

/// <summary>A kind of equipment from one level on.</summary>
public sealed class Draw_Equip : IRecord
{
    public string Group = "";
    public EquipType Type;
    public Language_Config Name = Language_Config.Empty;
    public int Initiallevel;
    public double LvRange;
    public PictureKey icon;

    /// <summary>Given for a piece that is dropped or replaced.</summary>
    public int ChestExp;

    public double AllAttack;
    public double AllAttackUp;
    public double AllHp;
    public double AllHpUp;
    public double AllDefense;
    public double AllDefenseUp;
    public double AllSpeed;
    public double AllSpeedUp;

    /// <summary>The chance of each bonus.</summary>
    public float Random;

    public RandAttrs[] RandAttrs = [];
}
