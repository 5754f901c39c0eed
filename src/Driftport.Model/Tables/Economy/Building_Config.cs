namespace Driftport.Model;

/// <summary>A building of one stage.</summary>
public sealed class Building_Config : IRecord
{
    public int ID;
    public Language_Config Name = Language_Config.Empty;
    public PictureKey Img;
    public BuildingClass Class;

    /// <summary>1 industry, 2 trade, 3 science.</summary>
    public int Type;

    /// <summary>The fixed overseer of a casino building.</summary>
    public string Hero = "";

    public Language_Config Desc = Language_Config.Empty;
}
