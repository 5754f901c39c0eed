namespace Driftport.Model;

/// <summary>The attributes of an attacking monster at one level.</summary>
public sealed class Enemy2_State : EnemyStateRow;
