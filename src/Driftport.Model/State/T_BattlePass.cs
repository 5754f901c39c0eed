namespace Driftport.Model;

/// <summary>The rewards taken of one row of the reward track.</summary>
public sealed class T_BattlePass : IRecord
{
    public int id;
    public bool got;
    public bool vipgot;
}
