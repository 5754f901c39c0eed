namespace Driftport.Model;

/// <summary>A planet of the world map.</summary>
public sealed class Race_Planet : IRecord
{
    public string ID = "";
    public string Name = "";
    public string ObjectName = "";
    public int Scale;
    public int x;
    public int y;
    public int rotation;
}
