namespace Driftport.Model;

/// <summary>The roguelike run ("Rouge" stands for "rogue" throughout).</summary>
public sealed class T_Rouge : IRecord
{
    /// <summary>The current level.</summary>
    public int Pass;

    public int[] Nodes = null!;
    public string[] Buffs = null!;
    public string[] NeedChoiceBuffs = null!;
    public DateTime ShelfLife;
    public int[] ShopBought = null!;
    public string[] OwnedHeroIds = null!;
    public RougeGameState State;
}
