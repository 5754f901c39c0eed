namespace Driftport.Model;

/// <summary>The attributes of a supporting monster at one level.</summary>
public sealed class Enemy3_State : EnemyStateRow;
