namespace Driftport.Model;

/// <summary>A unit: hero, monster, ship or boss. Its attributes are those of level 1.</summary>
public sealed class Hero_Config : Attributes
{
    public string ID = "";
    public HeroClass Class;
    public HeroType Type;
    public string ExpItem = "";

    /// <summary>1 defender, 2 attacker, 3 supporter.</summary>
    public int BattleType;

    /// <summary>1 human, 2 machine, 3 alien.</summary>
    public int race;

    public int quality;
    public int Initiallevel;
    public Language_Config Name = Language_Config.Empty;
    public Language_Config Story = Language_Config.Empty;

    /// <summary>The type of building that the hero can oversee.</summary>
    public int MoenyType;

    public Moneyskill Moneyskill;

    /// <summary>The overseer's bonus: a factor on output, or a percentage off cost or time.</summary>
    public double Money;

    public double MoneyLvUp;

    /// <summary>Growth for each level. For monsters and bosses, the factor on their level's row.</summary>
    public double AttackUp;

    public double HpUp;
    public double DefenseUp;
    public double SpeedUp;
    public double MoneyStarUp;
    public double StarUp;
    public double Exp;
    public PictureKey Img;

    /// <summary>The unit's template.</summary>
    public TemplateKey spine;

    public float Scale;

    /// <summary>Counts towards the hero total.</summary>
    public bool IconExist;

    /// <summary>In acting order: the first one that is ready is cast.</summary>
    public string[] Skill = [];

    public string Herosound1 = "";
    public string Herosound2 = "";
}
