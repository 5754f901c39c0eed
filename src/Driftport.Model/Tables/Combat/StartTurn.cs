namespace Driftport.Model;

/// <summary>When a buff acts.</summary>
public enum StartTurn
{
    持续生效, // while held
    瞬时, // at once
    回合结束, // at each turn end
    击杀敌人, // on a kill
    被攻击生效, // when attacked
}
