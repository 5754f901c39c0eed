namespace Driftport.Model;

/// <summary>A status effect.</summary>
public sealed class Buff_Config : IRecord
{
    public string ID = "";
    public string Name = "";
    public bool Rouge;
    public BuffClass Class;
    public Language_Config ClassName = Language_Config.Empty;
    public bool Show;

    /// <summary>Beneficial.</summary>
    public bool Buff;

    public int weight;
    public Replace Replace;
    public StartTurn StartTurn;
    public EndTurn EndTurn;
    public int Turn;
    public BuffEffect BuffEffect;

    /// <summary>The attribute changed, or the buff class looked for.</summary>
    public string TargetID = "";

    public float Num;

    /// <summary>The chance to be given. Of a skill's buffs at -1, one is picked.</summary>
    public float Random;

    public TargetType TargetType;
    public TargetRange TargetRange;
    public int TargetNum;
    public TemplateKey Effect;
    public string Point = "";
}
