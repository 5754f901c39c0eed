namespace Driftport.Model;

/// <summary>A skill of a unit, or one level of a roguelike buff.</summary>
public sealed class Skill_Config : IRecord
{
    public string id = "";
    public Language_Config name = Language_Config.Empty;
    public SkillType Type;
    public PictureKey Icon;
    public bool hide;
    public Language_Config Desc = Language_Config.Empty;
    public string Animation = "";
    public TargetType TargetType;
    public TargetRange TargetRange;
    public int TargetNum;
    public SkillTriger SkillTriger;
    public BuffClass buffClassTriger;

    /// <summary>Rage spent. Attacks earn rage through a negative amount.</summary>
    public float NeedAp;

    /// <summary>The factor on attack, negative for a heal, or a turn-end trigger's health share.</summary>
    public float Damage;

    /// <summary>The <see cref="Buff_Config"/> ids of the buffs that it gives.</summary>
    public string[] Buff = [];

    public string[] DispellBuff = [];

    /// <summary>The hit effect plays once, over the whole side.</summary>
    public bool EffectPoint;

    public TemplateKey FlyEffect;
    public TemplateKey BehitEffect;
    public string Point = "";
    public SoundKey SE;
}
