namespace Driftport.Model;

/// <summary>One level of the casino heroes' curve.</summary>
public sealed class SlotHero_Exp : LevelRow;
