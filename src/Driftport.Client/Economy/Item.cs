namespace Driftport.Client.Economy;

/// <summary>An item's row and the player's record of it, which always holds the current amount.</summary>
public sealed record Item(Item_Config Config, T_Item Data);
