namespace Driftport.Model;

/// <summary>A level milestone of a building.</summary>
public sealed class Building_target : IRecord
{
    public int BuildingID;
    public int Lv;

    /// <summary>The diamonds granted on reaching it.</summary>
    public double Effect;

    public int Star;
    public PictureKey icon;
    public string Desc = "";
    public int rank;
}
