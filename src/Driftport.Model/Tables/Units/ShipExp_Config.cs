namespace Driftport.Model;

/// <summary>One level of the ship's curve.</summary>
public sealed class ShipExp_Config : LevelRow;
