namespace Driftport.Model;

/// <summary>One level of the heroes' curve.</summary>
public sealed class Exp_Config : LevelRow;
