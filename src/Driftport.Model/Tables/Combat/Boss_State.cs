namespace Driftport.Model;

/// <summary>A boss's attributes at one level.</summary>
public sealed class Boss_State : EnemyStateRow;
