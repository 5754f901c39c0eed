namespace Driftport.Model;

/// <summary>One level of the chests' curve.</summary>
public sealed class Draw_Chest_Lv : LevelRow;
