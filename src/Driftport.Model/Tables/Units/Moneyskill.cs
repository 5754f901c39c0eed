namespace Driftport.Model;

/// <summary>What an overseer improves.</summary>
public enum Moneyskill
{
    产量, // output
    消耗, // cost
    时间, // time
}
