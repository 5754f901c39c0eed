namespace Driftport.Model;

/// <summary>The price and the effect of one level of a casino skill.</summary>
public sealed class ActivitySkillLevelUp_Config : IRecord
{
    public int level;
    public string SkillId = "";
    public string Item = "";
    public int Num;
    public float EffectNum;
}
