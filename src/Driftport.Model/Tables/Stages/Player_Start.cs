namespace Driftport.Model;

/// <summary>What a new player begins with.</summary>
public sealed class Player_Start : IRecord
{
    public string Name = "";
    public string union = "";
    public string PassId = "";
    public string ShipID = "";
    public ItemNum[] Items = [];
    public string[] Troop = [];
}
