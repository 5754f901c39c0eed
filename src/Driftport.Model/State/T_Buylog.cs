namespace Driftport.Model;

/// <summary>Something that the player owns once, such as the reward track's second row.</summary>
public sealed class T_Buylog : IRecord
{
    public string id = null!;
    public double count;
}
