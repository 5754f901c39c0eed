namespace Driftport.Model;

/// <summary>One outcome of the slot machine.</summary>
public sealed class Slot_Config : IRecord
{
    public SlotID SlotID;
    public int Star;

    /// <summary>All are granted. The first one's weight is the outcome's.</summary>
    public Draw[] Draw = [];

    /// <summary>The symbol on each reel.</summary>
    public string[] List = [];
}
