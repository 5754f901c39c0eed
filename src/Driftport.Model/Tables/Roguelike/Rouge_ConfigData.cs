namespace Driftport.Model;

/// <summary>One floor of a roguelike map variant.</summary>
public sealed class Rouge_ConfigData : IRecord
{
    public string Class = "";
    public int Floor;
    public Language_Config Name = Language_Config.Empty;
    public string Scene = "";
    public string[] Event = [];
}
