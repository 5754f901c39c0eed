namespace Driftport.Model;

/// <summary>One day of the seven-day event.</summary>
public sealed class SevenDay_Config : IRecord
{
    public string id = "";
    public string Rank = "";
    public ItemNum[] ItemNum = [];
}
