namespace Driftport.Model;

/// <summary>How a buff ends.</summary>
public enum EndTurn
{
    回合结束, // after its turns
    不可清除, // never
    数值归0清除, // when its value is used up
    瞬时, // at once
    持续生效, // lasts
}
