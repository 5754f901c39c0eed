namespace Driftport.Model;

/// <summary>A faction of the world map. The first row is the player's.</summary>
public sealed class Race_Config : IRecord
{
    public string ID = "";
    public Language_Config Name = Language_Config.Empty;
    public PictureKey Icon;
    public string Color = "";
    public float alpha;
    public string[] Range = [];
}
