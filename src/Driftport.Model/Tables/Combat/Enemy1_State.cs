namespace Driftport.Model;

/// <summary>The attributes of a defending monster at one level.</summary>
public sealed class Enemy1_State : EnemyStateRow;
