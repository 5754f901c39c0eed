namespace Driftport.Model;

/// <summary>One step of the rank road.</summary>
public sealed class Slot_RoadRewardConfig : IRecord
{
    public int id;
    public double NeedPoint;
    public ItemNum[] ItemNum = [];
}
