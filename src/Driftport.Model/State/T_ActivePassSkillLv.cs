namespace Driftport.Model;

/// <summary>The level of a casino skill.</summary>
public sealed class T_ActivePassSkillLv : IRecord
{
    public string SkillId = null!;
    public int Lv;
}
