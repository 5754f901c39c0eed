namespace Driftport.Model;

/// <summary>The kinds of skill.</summary>
public enum SkillType
{
    普攻, // attack
    大招, // ultimate
    被动, // passive
    经营, // management
}
