namespace Driftport.Model;

/// <summary>What a second buff of the same class does.</summary>
public enum Replace
{
    替换, // replace
    共存, // coexist
    累计, // accumulate
    叠层, // stack
}
