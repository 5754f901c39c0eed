namespace Driftport.Model;

/// <summary>A reward for chest points.</summary>
public sealed class Draw_Chest_Point : IRecord
{
    public string id = "";
    public int NeedPoint;
    public string item = "";
    public int weight;
    public int num;
}
