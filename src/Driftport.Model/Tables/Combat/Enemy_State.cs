namespace Driftport.Model;

/// <summary>An enemy's attributes at one level, whichever table they come from.</summary>
public sealed class Enemy_State : Attributes
{
    public double Lv;

    public static Enemy_State From(EnemyStateRow row)
    {
        var state = new Enemy_State { Lv = row.Lv };
        row.CopyTo<Attributes>(state);
        return state;
    }
}
