namespace Driftport.Model;

/// <summary>The slot machines.</summary>
public enum SlotID
{
    赌场老虎机, // the casino's
}
