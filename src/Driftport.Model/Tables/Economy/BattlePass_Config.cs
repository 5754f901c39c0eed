namespace Driftport.Model;

/// <summary>One row of the reward track.</summary>
public sealed class BattlePass_Config : IRecord
{
    /// <summary>The player level at which it opens.</summary>
    public int id;

    public ItemNum[] ItemNum = [];
    public ItemNum[] VIPItemNum = [];
}
