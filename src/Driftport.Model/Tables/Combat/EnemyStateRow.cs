namespace Driftport.Model;

/// <summary>The attributes of one kind of enemy at one level.</summary>
public abstract class EnemyStateRow : Attributes
{
    public int Lv;
}
